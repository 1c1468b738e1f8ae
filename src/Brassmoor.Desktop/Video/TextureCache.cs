using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brassmoor.Desktop;

/// <summary>
/// The atlas pages that are on the graphics card. Wanted pages are unpacked on worker threads and uploaded a strip at a
/// time, a few milliseconds' worth a frame, so that the loading screen goes on moving while a scene loads. A page that
/// is drawn before it has arrived is finished at once.
/// </summary>
public sealed unsafe class TextureCache : ITextureHost
{
    // An unpacked page waits in memory until it is on the card, so only so much is unpacked ahead of the uploads.
    const long UnpackedAhead = 96 << 20;

    // What a frame may spend on uploads. A strip is small enough that a frame overruns its share by little.
    const double UploadSecondsPerFrame = .006;
    const int StripBytes = 1 << 20;

    /// <summary>How many frames a loose page is kept for after it was last drawn.</summary>
    const int LooseFrames = 180;

    /// <summary>A page on its way to the card: unpacked into native memory, then uploaded from the top down.</summary>
    sealed class Arrival(Texture texture)
    {
        public Texture Texture => texture;
        public Task<nint>? Pixels;
        public nint Handle;
        public int RowsUploaded;
    }

    readonly SDL_Renderer* renderer;
    readonly Dictionary<Texture, nint> loaded = [];
    readonly Dictionary<Texture, long> looseLastDrawn = [];
    readonly List<Arrival> arrivals = [];
    int artRevision = -1, artGeneration = -1, sceneChanges = -1;
    float sharpness;

    internal TextureCache(SDL_Renderer* renderer) => this.renderer = renderer;

    /// <summary>Pages that are wanted and not yet on the card.</summary>
    public int Arriving => arrivals.Count;

    internal SDL_Texture* this[Texture texture] => (SDL_Texture*)(loaded.TryGetValue(texture, out var handle) ? handle : Finish(texture));

    public bool Holds(Texture texture) => loaded.ContainsKey(texture);

    /// <summary>Goes on loading what the world wants, and frees what neither it nor the list needs any more.</summary>
    public void Follow(World world, DrawList list)
    {
        var art = world.Art;
        var (isNewScene, isNewlyWanting) = (sceneChanges != world.Scenes.Changes, artGeneration != art.Generation);
        if (isNewScene || sharpness != list.Sharpness)
            art.WantGlyphs(world.Nodes.SelectMany(node => node.All<Text>(includeInactive: true)), list.Sharpness);

        // As a scene begins to arrive, what the old one wants and does not show is freed; what it shows goes when it does.
        if (isNewScene || isNewlyWanting) KeepOnly(art.WantedTextures, list);
        if (artRevision != art.Revision) Expect(art.WantedTextures);
        (sceneChanges, artGeneration, artRevision, sharpness) = (world.Scenes.Changes, art.Generation, art.Revision, list.Sharpness);

        foreach (var batch in list.Batches)
            if (batch.Texture.IsLoose)
                looseLastDrawn[batch.Texture] = world.Time.Frame;
        foreach (var (texture, frame) in looseLastDrawn)
            if (world.Time.Frame - frame > LooseFrames)
                Free(texture);

        if (arrivals.Count == 0) return;
        Unpack();
        Upload(Stopwatch.GetTimestamp() + (long)(UploadSecondsPerFrame * Stopwatch.Frequency));
    }

    /// <summary>Frees everything, so that another world can be followed.</summary>
    public void Clear()
    {
        KeepOnly([], new());
        (artRevision, artGeneration, sceneChanges) = (-1, -1, -1);
    }

    void KeepOnly(IEnumerable<Texture> wanted, DrawList list)
    {
        var kept = wanted.Concat(list.Batches.ToArray().Select(batch => batch.Texture)).ToHashSet();
        foreach (var texture in loaded.Keys.Where(texture => !kept.Contains(texture)).ToList())
            Free(texture);
        foreach (var arrival in arrivals.Where(arrival => !kept.Contains(arrival.Texture)).ToList())
            Abandon(arrival);
    }

    void Free(Texture texture)
    {
        looseLastDrawn.Remove(texture);
        if (loaded.Remove(texture, out var handle)) SDL_DestroyTexture((SDL_Texture*)handle);
    }

    // The largest are unpacked first, since they take longest.
    void Expect(IEnumerable<Texture> wanted)
    {
        var expected = arrivals.Select(arrival => arrival.Texture).Concat(loaded.Keys).ToHashSet();
        arrivals.AddRange(wanted.Where(texture => !expected.Contains(texture)).Distinct().Select(texture => new Arrival(texture)));
        arrivals.Sort((a, b) => Bytes(b.Texture).CompareTo(Bytes(a.Texture)));
    }

    void Unpack()
    {
        var ahead = arrivals.Where(arrival => arrival.Pixels is not null).Sum(arrival => (long)Bytes(arrival.Texture));
        foreach (var arrival in arrivals.Where(arrival => arrival.Pixels is null))
        {
            if (ahead > 0 && ahead + Bytes(arrival.Texture) > UnpackedAhead) break;
            ahead += Bytes(arrival.Texture);
            Unpack(arrival);
        }
    }

    static void Unpack(Arrival arrival)
    {
        var texture = arrival.Texture;
        arrival.Pixels = Task.Run(() =>
        {
            var pixels = (nint)NativeMemory.Alloc((nuint)Bytes(texture));
            try
            {
                texture.ReadPixels(new((void*)pixels, Bytes(texture)));
                return pixels;
            }
            catch
            {
                NativeMemory.Free((void*)pixels);
                throw;
            }
        });
    }

    /// <summary>Uploads strips of the unpacked pages, in their order, until the time is up.</summary>
    void Upload(long until)
    {
        for (var i = 0; i < arrivals.Count && Stopwatch.GetTimestamp() < until; i++)
        {
            if (arrivals[i].Pixels is not { IsCompleted: true }) continue;
            while (arrivals[i].RowsUploaded < arrivals[i].Texture.Height && Stopwatch.GetTimestamp() < until)
                UploadStrip(arrivals[i]);
            if (arrivals[i].RowsUploaded == arrivals[i].Texture.Height) Arrive(arrivals[i--]);
        }
    }

    /// <summary>Brings a page to the card now, since it is to be drawn.</summary>
    nint Finish(Texture texture)
    {
        if (arrivals.Find(arrival => arrival.Texture == texture) is not { } arrival)
            arrivals.Add(arrival = new(texture));
        if (arrival.Pixels is null) Unpack(arrival);
        while (arrival.RowsUploaded < texture.Height)
            UploadStrip(arrival);
        Arrive(arrival);
        return loaded[texture];
    }

    void UploadStrip(Arrival arrival)
    {
        var texture = arrival.Texture;
        var pixels = PixelsOf(arrival);
        if (arrival.Handle == 0)
        {
            var handle = SDL_CreateTexture(renderer, Renderer.PixelFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, texture.Width, texture.Height);
            if (handle == null) throw HostException.FromSdl("A texture cannot be made");
            SDL_SetTextureBlendMode(handle, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
            arrival.Handle = (nint)handle;
        }
        var pitch = texture.Width * 4;
        var strip = new SDL_Rect { y = arrival.RowsUploaded, w = texture.Width, h = Math.Min(Math.Max(1, StripBytes / pitch), texture.Height - arrival.RowsUploaded) };
        if (!SDL_UpdateTexture((SDL_Texture*)arrival.Handle, &strip, pixels + (nint)strip.y * pitch, pitch))
            throw HostException.FromSdl("A texture cannot be loaded");
        arrival.RowsUploaded += strip.h;
    }

    /// <summary>The unpacked page, once it is ready. A page that cannot be read fails here, on the thread that draws.</summary>
    static nint PixelsOf(Arrival arrival) => arrival.Pixels!.GetAwaiter().GetResult();

    void Arrive(Arrival arrival)
    {
        arrivals.Remove(arrival);
        NativeMemory.Free((void*)PixelsOf(arrival));
        loaded[arrival.Texture] = arrival.Handle;
    }

    // An unpacking that is still running frees its memory when it ends, and nothing of it reaches the card.
    void Abandon(Arrival arrival)
    {
        arrivals.Remove(arrival);
        if (arrival.Handle != 0) SDL_DestroyTexture((SDL_Texture*)arrival.Handle);
        arrival.Pixels?.ContinueWith(unpacked => NativeMemory.Free((void*)unpacked.Result), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    static int Bytes(Texture texture) => texture.Width * texture.Height * 4;
}
