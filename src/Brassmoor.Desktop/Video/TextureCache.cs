using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brassmoor.Desktop;

/// <summary>The atlas pages that are on the graphics card.</summary>
public sealed unsafe class TextureCache
{
    // Pages are unpacked side by side, but only a few at a time, since each is held twice until it is uploaded.
    const int UnpackedAtOnce = 4;

    /// <summary>How many frames a loose page is kept for after it was last drawn.</summary>
    const int LooseFrames = 180;

    readonly SDL_Renderer* renderer;
    readonly Dictionary<Texture, nint> loaded = [];
    readonly Dictionary<Texture, long> looseLastDrawn = [];
    readonly List<Texture> missing = [];
    int artRevision = -1, sceneChanges = -1;
    float sharpness;

    internal TextureCache(SDL_Renderer* renderer) => this.renderer = renderer;

    internal SDL_Texture* this[Texture texture]
    {
        get
        {
            if (!loaded.ContainsKey(texture)) Load([texture]);
            return (SDL_Texture*)loaded[texture];
        }
    }

    /// <summary>Loads what the scene wants ahead of its use and what the list draws, and frees what neither needs any more.</summary>
    public void Follow(World world, DrawList list)
    {
        var (art, isNewScene) = (world.Art, sceneChanges != world.Scenes.Changes);
        if (isNewScene || sharpness != list.Sharpness)
            art.WantGlyphs(world.Nodes.SelectMany(node => node.All<Text>(includeInactive: true)), list.Sharpness);
        if (isNewScene) KeepOnly(art.WantedTextures, list);
        if (artRevision != art.Revision) missing.AddRange(art.WantedTextures.Except(loaded.Keys));
        (sceneChanges, artRevision, sharpness) = (world.Scenes.Changes, art.Revision, list.Sharpness);

        foreach (var batch in list.Batches)
        {
            if (!loaded.ContainsKey(batch.Texture)) missing.Add(batch.Texture);
            if (batch.Texture.IsLoose) looseLastDrawn[batch.Texture] = world.Time.Frame;
        }
        foreach (var (texture, frame) in looseLastDrawn)
            if (world.Time.Frame - frame > LooseFrames)
                Free(texture);
        if (missing.Count > 0) LoadMissing();
    }

    /// <summary>Frees everything, so that another world can be followed.</summary>
    public void Clear()
    {
        KeepOnly([], new());
        (artRevision, sceneChanges) = (-1, -1);
    }

    void KeepOnly(IEnumerable<Texture> wanted, DrawList list)
    {
        foreach (var texture in loaded.Keys.Except(wanted).Except(list.Batches.ToArray().Select(batch => batch.Texture)).ToList())
            Free(texture);
    }

    void Free(Texture texture)
    {
        looseLastDrawn.Remove(texture);
        if (loaded.Remove(texture, out var handle)) SDL_DestroyTexture((SDL_Texture*)handle);
    }

    // The largest go first, so that little is held twice by the time that most is loaded.
    void LoadMissing()
    {
        foreach (var some in missing.Distinct().OrderByDescending(Bytes).Chunk(UnpackedAtOnce))
            Load(some);
        missing.Clear();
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
