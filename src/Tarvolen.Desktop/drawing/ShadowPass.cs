using Silk.NET.OpenGL;
using static Tarvolen.Desktop.Gpu;
using Mesh = Tarvolen.Engine.Mesh;

namespace Tarvolen.Desktop;

/// <summary>
/// Draws the two shadow maps: a blurred one for static things, drawn again only when they change, and one for the rest.
/// A map holds how much of each texel is covered and how high the cover is, which, unlike depth, can be filtered.
/// </summary>
internal sealed class ShadowPass(GpuCache cache, FrameTarget frame)
{
    public const int STILL_SLOT = 1;
    public const int MOVING_SLOT = 2;

    private const int STILL_MAP_SIZE = 1280;
    private const int UNBLURRED_MAP_SIZE = 2048;

    /// <summary>
    /// The unblurred map is drawn a strip at a time, each strip blurred into its rows of the still map before the next: the
    /// whole would be eight megabytes more at the moment a room changes, the moment that the game holds the most.
    /// </summary>
    private const int STRIPS = 4;

    /// <summary>Rows that a strip draws beyond its share on either side, for the blur, which reads two rows out.</summary>
    private const int STRIP_RIM = 4;

    private readonly RenderTarget still = new(STILL_MAP_SIZE);
    private readonly RenderTarget moving = new(DrawList.SHADOW_MAP_SIZE);
    private readonly CasterShader rigidCaster = new(hasBones: false);
    private readonly CasterShader bodyCaster = new(hasBones: true);
    private readonly ShaderProgram blur = ShaderProgram.Load("blur", "BONES 1");
    private readonly ShaderProgram movingReader = ReaderOf(MOVING_SLOT);
    private (int Version, Vector2 Slant)? drawnStill;

    // Kept, with its copy on the device, for every room's blur.
    private readonly Mesh wholeTarget = WholeTarget();

    public ShadowArea StillArea { get; private set; }

    public void Draw(DrawList list)
    {
        Gl.Disable(EnableCap.DepthTest);
        Gl.Enable(EnableCap.CullFace);
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        Gl.BlendEquation(BlendEquationModeEXT.Max);

        if (drawnStill != (list.Static.Version, list.ShadowArea.Slant))
        {
            drawnStill = (list.Static.Version, list.ShadowArea.Slant);
            DrawStill(list.Static, list.ShadowArea.Slant);
        }

        moving.Begin();
        foreach (ref readonly DrawItem item in list.ShadowCasters.Items)
            Cast(item, list.ShadowArea);

        frame.Bind();
        still.BindTo(STILL_SLOT);
        moving.BindTo(MOVING_SLOT);
        ReadMoving();
    }

    /// <summary>
    /// Has the map of moving shadows read, by a draw that covers no pixel. A software device makes the first draw that reads
    /// a map drawn in the same frame wait for all that it was sent before to be drawn. Now that is the map alone, where
    /// for the first lit thing it would be the clearing of the screen too, and whatever was drawn before it.
    /// </summary>
    private void ReadMoving()
    {
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(0, 0, 0, 0);
        movingReader.Use();
        cache.Draw(wholeTarget);
        Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>The blur's program, set to read a slot, for drawing nothing with.</summary>
    private static ShaderProgram ReaderOf(int slot)
    {
        ShaderProgram reader = ShaderProgram.Load("blur", "BONES 1");
        reader.Use();
        ShaderProgram.Set(reader.Location("picture"), slot);
        return reader;
    }

    private static Mesh WholeTarget()
    {
        Mesh mesh = new();
        foreach (Vector3 corner in (Vector3[])[new(-1, -1, 0), new(-1, 3, 0), new(3, -1, 0)])
            mesh.AddVertex(corner, default);
        mesh.AddTriangle(0, 1, 2);
        return mesh;
    }

    private void DrawStill(StaticBatch batch, Vector2 slant)
    {
        DrawItem[] casters = [.. batch.Pieces.Where(piece => piece.CastsShadow).Select(piece => piece.Item)];
        Bounds all = casters.Aggregate(default(Bounds), (box, item) => box.Including(item.Mesh.Bounds.Min).Including(item.Mesh.Bounds.Max));
        StillArea = ShadowArea.Under(all, slant).Widened();

        // Nothing casts when a level has been taken down under the page that ends it: a blur of nothing is nothing.
        if (casters.Length == 0)
        {
            still.Begin();
            return;
        }

        // Wanted once a room, behind its cover, so made for each drawing and let go after. A software renderer's memory gets
        // it back whole, as the allocator maps so large a block on its own (see NativeHeap).
        const int SHARE = UNBLURRED_MAP_SIZE / STRIPS, STILL_SHARE = STILL_MAP_SIZE / STRIPS;
        using RenderTarget strip = new(UNBLURRED_MAP_SIZE, SHARE + 2 * STRIP_RIM);
        still.Begin();
        float texel = StillArea.Ground.Height / UNBLURRED_MAP_SIZE;
        for (int part = 0; part < STRIPS; part++)
        {
            // The strip's ground, in whole rows of the unblurred map, so that it is drawn as that map would draw it.
            Rect ground = StillArea.Ground;
            ShadowArea area = StillArea with { Ground = new Rect(ground.Min.X, ground.Min.Y + (part * SHARE - STRIP_RIM) * texel, ground.Width, (SHARE + 2 * STRIP_RIM) * texel) };
            strip.Begin();
            foreach (DrawItem item in casters)
                Cast(item, area);

            still.DrawInto(part * STILL_SHARE, STILL_SHARE);
            strip.BindTo(0);
            blur.Use();
            ShaderProgram.Set(blur.Location("rows"), new Vector2(SHARE, STRIP_RIM) / (SHARE + 2 * STRIP_RIM));
            cache.Draw(wholeTarget);
        }
    }

    private void Cast(in DrawItem item, in ShadowArea area)
    {
        (item.Bones is null ? rigidCaster : bodyCaster).Prepare(item, area);
        cache.Draw(item.Mesh);
    }
}
