using Silk.NET.OpenGL;
using static Tarvolen.Desktop.Gpu;

namespace Tarvolen.Desktop;

/// <summary>Draws the canvases over the finished world. It expects premultiplied blending on, and the depth test and culling off.</summary>
internal sealed unsafe class UiPass(GpuCache cache)
{
    public const int ALPHA_TEXTURE_SLOT = 3;

    private readonly UIDrawList inWorld = new();
    private readonly UIDrawList screen = new();
    private readonly Dictionary<UIShading, UiShader> shaders = [];
    private uint layout, buffer;
    private int room;

    /// <summary>Compiles the shader of every kind of shading, so that none waits for the first thing drawn with it.</summary>
    public void PrepareShaders()
    {
        foreach (UIShading shading in Enum.GetValues<UIShading>())
            ShaderFor(shading);
    }

    /// <summary>Whether the screen's canvases, as last collected, hide the world and what is drawn in it.</summary>
    public bool HidesWorld => screen.HidesWorld;

    /// <summary>Takes the screen's canvases as they stand, before anything is drawn, so that the world can be left out when they hide it.</summary>
    public void CollectScreen() => screen.CollectScreen();

    /// <summary>Draws the canvases in the world when the world was drawn, and then those of the screen, as last collected.</summary>
    public void Draw(bool withWorld)
    {
        if (Camera.Main is { } camera && withWorld)
        {
            inWorld.CollectWorld(camera.Transform.Position);
            DrawList(inWorld, camera.WorldToClip);
        }

        DrawList(screen, Matrix4x4.CreateOrthographicOffCenter(0, Platform.ScreenSize.X, 0, Platform.ScreenSize.Y, -ushort.MaxValue, ushort.MaxValue));
    }

    private static void Clip(Rect? area)
    {
        if (area is not { } pixels)
        {
            Gl.Disable(EnableCap.ScissorTest);
            return;
        }

        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(Maths.RoundToInt(pixels.Min.X), Maths.RoundToInt(pixels.Min.Y), (uint)Maths.RoundToInt(pixels.Width), (uint)Maths.RoundToInt(pixels.Height));
    }

    private static void Describe(uint attribute, int floats, ref int offset)
    {
        Gl.VertexAttribPointer(attribute, floats, VertexAttribPointerType.Float, false, (uint)sizeof(UIVertex), (void*)offset);
        Gl.EnableVertexAttribArray(attribute);
        offset += floats * sizeof(float);
    }

    private void DrawList(UIDrawList list, in Matrix4x4 projection)
    {
        if (list.Vertices.IsEmpty)
            return;

        Upload(list.Vertices);
        UiShader? inUse = null;
        foreach (ref readonly UIBatch batch in list.Batches)
        {
            UiShader shader = ShaderFor(batch.Paint.Shading);
            if (shader != inUse)
                (inUse = shader).Use(projection);

            Apply(batch.Paint, shader);
            Clip(batch.Clip);
            if (batch.TestsDepth)
                Gl.Enable(EnableCap.DepthTest);
            DrawArrays(batch.First, (uint)batch.Count);
            Gl.Disable(EnableCap.DepthTest);
        }

        Clip(null);
    }

    private void Apply(UIPaint paint, UiShader shader)
    {
        if (paint.AlphaTexture is not null)
        {
            Gl.ActiveTexture(TextureUnit.Texture0 + ALPHA_TEXTURE_SLOT);
            cache.Bind(paint.AlphaTexture);
            Gl.ActiveTexture(TextureUnit.Texture0);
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

        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        fixed (UIVertex* first = vertices)
            Gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, (nuint)(vertices.Length * sizeof(UIVertex)), first);
    }

    private void Allocate(int vertices)
    {
        if (layout == 0)
            layout = Gl.GenVertexArray();
        else
            Gl.DeleteBuffer(buffer);

        room = vertices;
        Gl.BindVertexArray(layout);
        buffer = GpuBuffer.Create(BufferTargetARB.ArrayBuffer, vertices * sizeof(UIVertex));

        // Position, texture place, colour and edge, at the shader's locations for them.
        int offset = 0;
        Describe(0, 3, ref offset);
        Describe(2, 2, ref offset);
        Describe(3, 4, ref offset);
        Describe(5, 1, ref offset);
    }

    private UiShader ShaderFor(UIShading shading)
    {
        if (!shaders.TryGetValue(shading, out UiShader? shader))
            shaders[shading] = shader = new UiShader(shading);
        return shader;
    }
}
