using System.Runtime;
using Silk.NET.OpenGL;
using static Tarvolen.Desktop.Gpu;
using Color = Tarvolen.Engine.Color;
using Mesh = Tarvolen.Engine.Mesh;
using Texture = Tarvolen.Engine.Texture;

namespace Tarvolen.Desktop;

/// <summary>Draws what the main camera sees: shadows, then opaque things, then see-through ones.</summary>
internal sealed class WorldPass(GpuCache cache, FrameTarget frame)
{
    /// <summary>
    /// How many draws are handed to the device at a time. A software device rasterises on threads of its own only what it
    /// has been handed, while this thread lays out the triangles of the draws that follow; handed a whole pass at the
    /// frame's end, its threads waited for all of it. In the heaviest fight this made the frame some 1.5 milliseconds
    /// shorter, for a few megabytes more of the device's room for the work in hand; handed more often, it was slower again.
    /// </summary>
    private const int DRAWS_PER_FLUSH = 16;

    private readonly DrawList list = new();
    // Made, with every shader variant, when a camera first shows the world. At start-up that is behind the loading screen,
    // which can then show the sooner.
    private ShadowPass? shadows;
    private readonly Dictionary<Features, SurfaceShader> shaders = [];
    private (int Version, StaticBatch.Piece[] Pieces) scenery = (0, []);
    private Outline drawn;

    // A software device compiles a surface's program again for each kind of texture that it samples. A picture that repeats
    // and has no smaller levels, as the tutorial's arrow has, is seen first when the arrow fades in, in play, where its first
    // draw took some eight milliseconds. So a clear triangle of no size is drawn with one, see-through, behind the loading
    // screen, when the world is first drawn.
    // Its own for each window, as the device's copy of a texture is the only one kept.
    private readonly DrawItem[] repeatingPicture = [PointWithPicture(new Texture(1, 1) { Repeats = true })];
    private bool isRepeatingPictureReady;

    /// <summary>
    /// Leaves premultiplied blending on, and the depth test and culling off. Returns whether the world was drawn: behind
    /// something that hides it, it is drawn only when it holds what it did not hold when it was last drawn, so that the
    /// device's first work for each new thing still falls behind the cover.
    /// </summary>
    public bool Draw(Vector2 size, bool isHidden)
    {
        Camera? camera = Camera.Main;
        if (camera is not null)
        {
            list.Build(camera);
            ReleaseOldScenery();
        }

        Outline outline = new(camera, list.Static.Version, list.Opaque.Items.Length, list.SeeThrough.Items.Length, list.ShadowCasters.Items.Length);
        bool isDrawn = camera is not null && !(isHidden && outline == drawn);
        // The engine's front faces are clockwise, which the device by default takes for the back.
        Gl.CullFace(TriangleFace.Front);
        if (isDrawn)
        {
            shadows ??= Prepare();
            shadows.Draw(list);
            drawn = outline;
        }

        Gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Clear(SceneLight.Current.Background);

        Gl.Enable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.Blend);
        if (isDrawn)
            Draw(list.Opaque.Items, camera!);

        Gl.DepthMask(false);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.Blend);
        if (isDrawn)
        {
            Draw(list.SeeThrough.Items, camera!);
            if (!isRepeatingPictureReady)
            {
                Draw(repeatingPicture, camera!);
                isRepeatingPictureReady = true;
            }
        }
        Gl.Disable(EnableCap.DepthTest);
        return isDrawn;
    }

    private static void Clear(Color color)
    {
        uint bytes = color.Pack();
        Gl.DepthMask(true);
        Gl.ClearColor((byte)bytes / 255f, (byte)(bytes >> 8) / 255f, (byte)(bytes >> 16) / 255f, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>A room's merged meshes are large and never come back, so they go before the next room's are copied.</summary>
    private void ReleaseOldScenery()
    {
        if (scenery.Version == list.Static.Version)
            return;

        foreach (StaticBatch.Piece piece in scenery.Pieces)
            cache.Release(piece.Item.Mesh);
        scenery = (list.Static.Version, [.. list.Static.Pieces]);

        // The old room's meshes are large. Taken in the background, they left gaps that the heap grew around, some ten
        // megabytes by the later rooms, and the collections of the next room's play had more to look through. The next
        // room is copied behind a cover, which no frame of play can see: the collector takes them there, and closes the
        // gaps, the large objects' too, in some twenty milliseconds of that frame. With no new room, at a level's end, the
        // frame shows the victory page, and a collection started there paused it for some 15 milliseconds.
        // The old room's copies on the device were let go above, and the C heap gives back the pages that they held.
        if (list.Static.Pieces.Count > 0)
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            NativeHeap.GiveBackFreePages();
        }
    }

    private void Draw(ReadOnlySpan<DrawItem> items, Camera camera)
    {
        SurfaceShader? inUse = null;
        int drawn = 0;
        bool hasPicture = true;
        foreach (ref readonly DrawItem item in items)
        {
            if (++drawn % DRAWS_PER_FLUSH == 0)
                Gpu.Flush();
            SurfaceShader shader = ShaderFor(item);
            if (shader != inUse)
                (inUse = shader).Use(camera, SceneLight.Current, shadows!.StillArea, list.ShadowArea);

            // A software device compiles a shader again for each kind of texture left bound where the shader could sample,
            // even where it does not: a picture left by the draw before, or by the canvases of the frame before, gave a
            // surface without one a version of its own, compiled in play, which held its draw for some twenty milliseconds.
            if (item.Material.Texture is { } texture)
                cache.Bind(texture);
            else if (hasPicture)
                GpuTexture.Unbind();
            hasPicture = item.Material.Texture is not null;
            shader.Prepare(item);
            cache.Draw(item.Mesh);
        }
    }

    /// <summary>Makes the shadow maps and compiles every variant of the surface shader, so that none waits for the first thing drawn with it.</summary>
    private ShadowPass Prepare()
    {
        foreach (bool hasBones in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (bool isTextured in (ReadOnlySpan<bool>)[false, true])
            {
                ShaderFor(new Features(hasBones, IsLit: false, isTextured, CatchesMovingShadows: false));
                ShaderFor(new Features(hasBones, IsLit: true, isTextured, CatchesMovingShadows: false));
                ShaderFor(new Features(hasBones, IsLit: true, isTextured, CatchesMovingShadows: true));
            }
        }

        return new ShadowPass(cache, frame);
    }

    private static DrawItem PointWithPicture(Texture picture)
    {
        var point = new Mesh();
        point.AddTriangle(point.AddVertex(Vector3.Zero, Color.White), point.AddVertex(Vector3.Zero, Color.White), point.AddVertex(Vector3.Zero, Color.White));
        var material = new Material { IsLit = false, Blend = BlendMode.Alpha, Texture = picture };
        return new DrawItem(point, material, Matrix4x4.Identity, Vector4.Zero, Vector3.Zero);
    }

    private SurfaceShader ShaderFor(in DrawItem item) =>
        ShaderFor(new Features(item.Bones is not null, item.Material.IsLit, item.Material.Texture is not null, item.CatchesMovingShadows));

    private SurfaceShader ShaderFor(Features features)
    {
        if (!shaders.TryGetValue(features, out SurfaceShader? shader))
            shaders[features] = shader = new SurfaceShader(features.HasBones, features.IsLit, features.IsTextured, features.CatchesMovingShadows);
        return shader;
    }

    /// <summary>Enough of what a frame drew to tell that a later one holds something new.</summary>
    private readonly record struct Outline(Camera? Camera, int Scenery, int Opaque, int SeeThrough, int Casters);

    private readonly record struct Features(bool HasBones, bool IsLit, bool IsTextured, bool CatchesMovingShadows);
}
