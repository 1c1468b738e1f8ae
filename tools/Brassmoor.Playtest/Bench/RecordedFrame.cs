using Brassmoor.Desktop;
using SDL;
using static SDL.SDL3;

namespace Brassmoor.Playtest;

/// <summary>One frame as the bare SDL calls that draw it, with nothing left to look up or work out: the least that a host could do.</summary>
sealed unsafe class RecordedFrame(Renderer renderer, DrawList list)
{
    static readonly int[] Corners = Renderer.CornerIndices(quads: 1 << 16);

    readonly DrawList.Vertex[] vertices = list.Vertices.ToArray();

    readonly (nint Texture, SDL_Rect Clip, int FirstQuad, int Quads)[] calls = Array.ConvertAll(list.Batches.ToArray(),
        batch => ((nint)renderer.Textures[batch.Texture], Renderer.Pixels(batch.Clip), batch.FirstQuad, batch.QuadCount));

    /// <summary>Returns once the driver has really drawn what it was given, since reading a pixel has to wait for that.</summary>
    public static void AwaitPixels(Renderer renderer)
    {
        var corner = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(renderer.Handle, &corner));
    }

    public void Redraw()
    {
        var sdl = renderer.Handle;
        var stride = sizeof(DrawList.Vertex);
        SDL_RenderClear(sdl);
        fixed (DrawList.Vertex* all = vertices)
        fixed (int* corners = Corners)
            foreach (var call in calls)
            {
                var first = (float*)(all + call.FirstQuad * 4);
                SDL_SetRenderClipRect(sdl, &call.Clip);
                SDL_RenderGeometryRaw(sdl, (SDL_Texture*)call.Texture, first, stride, (SDL_FColor*)(first + 2), stride, first + 6, stride,
                    call.Quads * 4, (nint)corners, call.Quads * 6, sizeof(int));
            }
        SDL_RenderPresent(sdl);
    }
}
