using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brassmoor.Desktop;

/// <summary>The atlas pages that are on the graphics card.</summary>
public sealed unsafe class TextureCache
{
    // Pages are unpacked side by side, but only a few at a time, since each is held twice until it is uploaded.
    const int UnpackedAtOnce = 3;

    readonly SDL_Renderer* renderer;
    readonly Dictionary<Texture, nint> loaded = [];
    int artRevision = -1, sceneChanges;

    internal TextureCache(SDL_Renderer* renderer) => this.renderer = renderer;

    internal SDL_Texture* this[Texture texture]
    {
        get
        {
            if (!loaded.ContainsKey(texture)) Load([texture]);
            return (SDL_Texture*)loaded[texture];
        }
    }

    /// <summary>Frees, after a scene change, what is neither wanted nor being drawn, and loads what is wanted ahead of its use.</summary>
    public void Follow(World world, DrawList list)
    {
        if (sceneChanges != world.Scenes.Changes) KeepOnly(world.Art.WantedTextures, list);
        if (artRevision != world.Art.Revision) LoadMissing(world.Art.WantedTextures);
        (sceneChanges, artRevision) = (world.Scenes.Changes, world.Art.Revision);
    }

    public void Clear() => KeepOnly([], new());

    void KeepOnly(IEnumerable<Texture> wanted, DrawList list)
    {
        foreach (var texture in loaded.Keys.Except(wanted).Except(list.Batches.ToArray().Select(batch => batch.Texture)).ToList())
        {
            SDL_DestroyTexture((SDL_Texture*)loaded[texture]);
            loaded.Remove(texture);
        }
    }

    void LoadMissing(IEnumerable<Texture> wanted)
    {
        foreach (var some in wanted.Except(loaded.Keys).ToList().Chunk(UnpackedAtOnce))
            Load(some);
    }

    void Load(Texture[] textures)
    {
        var buffers = Array.ConvertAll(textures, texture => (nint)NativeMemory.Alloc((nuint)Bytes(texture)));
        try
        {
            Parallel.For(0, textures.Length, i => textures[i].ReadPixels(new((void*)buffers[i], Bytes(textures[i]))));
            for (var i = 0; i < textures.Length; i++)
                loaded[textures[i]] = (nint)Upload(textures[i], buffers[i]);
        }
        catch (AggregateException errors)
        {
            ExceptionDispatchInfo.Throw(errors.InnerExceptions[0]);
        }
        finally
        {
            Array.ForEach(buffers, buffer => NativeMemory.Free((void*)buffer));
        }
    }

    SDL_Texture* Upload(Texture texture, nint pixels)
    {
        var handle = SDL_CreateTexture(renderer, Renderer.PixelFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, texture.Width, texture.Height);
        if (handle == null || !SDL_UpdateTexture(handle, null, pixels, texture.Width * 4)) throw HostException.FromSdl("A texture cannot be loaded");
        SDL_SetTextureBlendMode(handle, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return handle;
    }

    static int Bytes(Texture texture) => texture.Width * texture.Height * 4;
}
