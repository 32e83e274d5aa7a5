using Raylib_cs;

namespace Tarvolen.Desktop;

/// <summary>Draws the canvases over the finished world. It expects premultiplied blending on, and the depth test and culling off.</summary>
internal sealed unsafe class UiPass(GpuCache cache)
{
    public const int ALPHA_TEXTURE_SLOT = 3;

    private readonly UIDrawList list = new();
    private readonly Dictionary<UIShading, UiShader> shaders = [];
    private uint layout, buffer;
    private int room;

    public void Draw()
    {
        if (Camera.Main is { } camera)
        {
            list.CollectWorld(camera.Transform.Position);
            DrawList(camera.WorldToClip);
        }

        list.CollectScreen();
        DrawList(Matrix4x4.CreateOrthographicOffCenter(0, Platform.ScreenSize.X, 0, Platform.ScreenSize.Y, -ushort.MaxValue, ushort.MaxValue));
    }

    private static void Clip(Rect? area)
    {
        if (area is not { } pixels)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        Rlgl.EnableScissorTest();
        Rlgl.Scissor(Maths.RoundToInt(pixels.Min.X), Maths.RoundToInt(pixels.Min.Y), Maths.RoundToInt(pixels.Width), Maths.RoundToInt(pixels.Height));
    }

    private static void Describe(uint attribute, int floats, ref int offset)
    {
        Rlgl.SetVertexAttribute(attribute, floats, Rlgl.FLOAT, false, sizeof(UIVertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
        offset += floats * sizeof(float);
    }

    private void DrawList(in Matrix4x4 projection)
    {
        if (list.Vertices.IsEmpty)
            return;

        Upload(list.Vertices);
        UiShader? inUse = null;
        foreach (ref readonly UIBatch batch in list.Batches)
        {
            if (!shaders.TryGetValue(batch.Paint.Shading, out UiShader? shader))
                shaders[batch.Paint.Shading] = shader = new UiShader(batch.Paint.Shading);
            if (shader != inUse)
                (inUse = shader).Use(projection);

            Apply(batch.Paint, shader);
            Clip(batch.Clip);
            if (batch.TestsDepth)
                Rlgl.EnableDepthTest();
            Rlgl.DrawVertexArray(batch.First, batch.Count);
            Rlgl.DisableDepthTest();
        }

        Clip(null);
    }

    private void Apply(UIPaint paint, UiShader shader)
    {
        if (paint.AlphaTexture is not null)
        {
            Rlgl.ActiveTextureSlot(ALPHA_TEXTURE_SLOT);
            cache.Bind(paint.AlphaTexture);
            Rlgl.ActiveTextureSlot(0);
        }

        if (paint.Texture is not null)
            cache.Bind(paint.Texture);
        if (paint is { Shading: UIShading.Dots, Material: { } material })
            shader.SetDots(material);
    }

    private void Upload(ReadOnlySpan<UIVertex> vertices)
    {
        if (vertices.Length > room)
            Allocate(vertices.Length * 2);

        Rlgl.EnableVertexArray(layout);
        fixed (UIVertex* first = vertices)
            Rlgl.UpdateVertexBuffer(buffer, first, vertices.Length * sizeof(UIVertex), 0);
    }

    private void Allocate(int vertices)
    {
        if (layout == 0)
            layout = Rlgl.LoadVertexArray();
        else
            Rlgl.UnloadVertexBuffer(buffer);

        room = vertices;
        Rlgl.EnableVertexArray(layout);
        buffer = Rlgl.LoadVertexBuffer(null, vertices * sizeof(UIVertex), true);

        // Position, texture place, colour and edge, at the shader's locations for them.
        int offset = 0;
        Describe(0, 3, ref offset);
        Describe(2, 2, ref offset);
        Describe(3, 4, ref offset);
        Describe(5, 1, ref offset);
    }
}
