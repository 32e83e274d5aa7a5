/*
 * Checks what a camera's DrawList holds after Build, what is handed to the device ahead of
 * drawing, and what MeshPainter paints, all without a graphics device. Most tests place copies of
 * one shared cube, build the list and then count vertices: merging changes the number of items but
 * not the sum, so the count tells how many cubes are in a queue. Each change to the scene needs
 * another Build before the list shows it. HandedInWithScene collects the scene's uploads by
 * filling the queue and emptying it.
 */
using Tarvolen.Content;

namespace Tarvolen.Tests;

/// <summary>A camera that looks down on the origin from the south, as the game's does.</summary>
public sealed class RenderingTests : Harness
{
    private readonly Mesh cube = new MeshBuilder { Shading = 0 }.Box(Color.White, default, Vector3.One).Build();
    private readonly DrawList list = new();
    private readonly Camera camera;

    public RenderingTests()
    {
        camera = new Entity("camera").Add<Camera>();
        camera.Transform.Rotation = Rotations.Euler(55, 0, 0);
        // Backs off along its own view direction, so the origin stays in the middle of the picture
        // at a distance of 30.
        camera.Transform.Position = camera.Transform.Forward * -30;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsRaysAndTheDrawnProjectionAgree(bool isOrthographic)
    {
        camera.IsOrthographic = isOrthographic;
        Vector3 point = new(2, 1, 3);

        Vector3 onScreen = camera.WorldToScreenPoint(point);
        // The same point by the way drawing takes: divided by W it lies between -1 and 1, and is
        // then stretched to the screen size for the comparison.
        var clip = Vector4.Transform(point, camera.WorldToClip);
        Ray ray = camera.ScreenPointToRay(onScreen.AsVector2());

        Assert.True(Vector2.GreaterThanAll(onScreen.AsVector2(), Platform.ScreenSize / 2), "+x is to the right and +z is up the screen.");
        // The depth is compared with itself, so only x and y are on trial here.
        AssertNear(onScreen, new Vector3((clip.AsVector2() / clip.W + Vector2.One) / 2 * Platform.ScreenSize, onScreen.Z), 0.01f);
        Assert.InRange(clip.Z / clip.W, -1, 1);
        // The distance is measured from the ray's own origin, so the check holds whether rays
        // start at one point or side by side.
        AssertNear(point, ray.PointAt(Vector3.Distance(ray.Origin, point)));
    }

    [Fact]
    public void WhatIsOutOfViewIsNotDrawnButMayStillCastItsShadowIn()
    {
        // The second cube is beside the view but placed so that its shadow can fall into it; the
        // third is too far away for either. So one cube is drawn and two cast.
        MeshRenderer seen = Cube(new(0, 0, 0)), upSun = Cube(new(-16, 10, 0)), farAway = Cube(new(0, 0, -999)), hidden = Cube(new(1, 0, 0));
        hidden.Enabled = false;

        list.Build(camera);

        Assert.Equal([true, false, false, false], [seen.IsVisible, upSun.IsVisible, farAway.IsVisible, hidden.IsVisible]);
        Assert.Equal(cube.VertexCount, VertexCount(list.Opaque));
        Assert.Equal(2 * cube.VertexCount, VertexCount(list.ShadowCasters));
    }

    [Fact]
    public void AlikeThingsMergeWithoutAllocatingAndAnOverrideOrAnOwnMaterialChangesOnlyItsRenderer()
    {
        MeshRenderer[] cubes = [.. Enumerable.Range(0, 10).Select(i => Cube(new(0, 0, i)))];
        PropertyBlock block = new();
        // The block is changed to black after it was handed over. Cube 0 must stay white, so the
        // renderer may not go on reading the caller's block.
        block.SetColor(ShaderProperty.Id("_EmissionColor"), Color.White);
        cubes[0].SetPropertyBlock(block);
        block.SetColor(ShaderProperty.EmissionColor, Color.Black);
        // Asking for Material gives this renderer its own; were it the shared one, all ten cubes
        // would turn red.
        cubes[9].Material.SetColor(ShaderProperty.Id("_BaseColor"), new Color(1, 0, 0));

        // The first build may grow its buffers. The second, over the same scene, must not allocate
        // a single byte.
        list.Build(camera);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        list.Build(camera);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // Cube 0 stands alone for its glow and cube 9 for its color; the eight between them become
        // one item.
        Assert.Equal(
            [(1, Vector4.One, Vector3.One), (8, Vector4.One, Vector3.Zero), (1, new Vector4(1, 0, 0, 1), Vector3.Zero)],
            list.Opaque.Items.ToArray().Select(item => (item.Mesh.VertexCount / cube.VertexCount, item.Tint, item.Emission)));
        // Cubes 1 to 8 are half a unit deep on either side of their centers, so together they
        // reach from z = 0.5 to 8.5.
        Assert.Equal(new Bounds(new(-0.5f, -0.5f, 0.5f), new(0.5f, 0.5f, 8.5f)), list.Opaque.Items[1].Mesh.Bounds);
    }

    [Fact]
    public void SeeThroughThingsGoByTheirOrderThenFromFarToNearAndCastNoShadow()
    {
        foreach ((float z, int order) in ((float, int)[])[(0, 0), (6, 1), (3, 0)])
        {
            MeshRenderer glass = Cube(new(0, 0, z));
            (glass.SharedMaterial, glass.SortOrder) = (Material.Transparent.Clone(), order);
        }

        list.Build(camera);

        // The camera is on the side of negative z, so 3 is farther off than 0 and goes first. The
        // cube at 6 is the farthest, but its higher order puts it last.
        Assert.Equal([3, 0, 6], list.SeeThrough.Items.ToArray().Select(item => item.Placement.Translation.Z));
        Assert.Equal(0, VertexCount(list.ShadowCasters));
    }

    [Fact]
    public void StaticThingsAreMergedAgainOnlyWhenOneOfThemMovesOrGoes()
    {
        MeshRenderer[] still = [Cube(new(1, 0, 1), isStatic: true), Cube(new(3, 0, 1), isStatic: true), Cube(new(90, 0, 1), isStatic: true)];
        list.Build(camera);
        int version = list.Static.Version;
        list.Build(camera);
        // An unchanged scene keeps its version. The cube at x = 90 is out of view and must not
        // come along with the two near ones, though it is static as well.
        Assert.Equal((version, 1, 2 * cube.VertexCount), (list.Static.Version, list.Opaque.Items.Length, VertexCount(list.Opaque)));

        still[1].Transform.Position = new Vector3(5, 0, 1);
        list.Build(camera);
        // The moved cube is centered at 5 and reaches to 5.5, so the merged mesh was made anew and
        // not just kept with its old bounds.
        Assert.Equal(5.5f, list.Opaque.Items[0].Mesh.Bounds.Max.X);

        // Going inactive must also undo the merge, or the cube would still be drawn as part of it.
        still[0].Entity.SetActive(false);
        list.Build(camera);
        Assert.Equal(cube.VertexCount, VertexCount(list.Opaque));
    }

    [Fact]
    public void AScenesStaticMeshesAreMergedAndHandedInBeforeAnyFrameDrawsThem()
    {
        MeshRenderer[] still = [Cube(new(1, 0, 1), isStatic: true), Cube(new(3, 0, 1), isStatic: true)];
        MeshRenderer moving = Cube(new(0, 0, 5));
        int version = list.Static.Version;

        List<object> handedIn = HandedInWithScene();
        list.Build(camera);

        // Handing in the scene makes the merge, and the build after it has to use that one: a
        // second merge would raise the version by two.
        Assert.Equal(version + 1, list.Static.Version);
        Assert.All(list.Static.Pieces, piece => Assert.Contains(piece.Item.Mesh, handedIn));
        // A static cube's own mesh is drawn only as part of the merge: the moving cube alone hands it in.
        Assert.Equal(1, handedIn.Count(original => original == moving.Mesh));
        Assert.Equal(2 * cube.VertexCount, list.Static.Pieces.Sum(piece => piece.Item.Mesh.VertexCount));

        // A host with its own copy may let go of a piece's vertices: what drawing reads of it stays, and it can change no more.
        Mesh piece = list.Static.Pieces[0].Item.Mesh;
        (int vertices, int indices, Bounds bounds) = (piece.VertexCount, piece.IndexCount, piece.Bounds);
        piece.LetGoOfData();
        // The mesh has no vertices to read any more but doesn't count as empty, since a renderer
        // that skipped empty meshes would then skip it.
        Assert.Equal((vertices, indices, bounds, false, false), (piece.VertexCount, piece.IndexCount, piece.Bounds, piece.IsEmpty, piece.IsReadable));
        Assert.True(piece.Vertices.IsEmpty && piece.Indices.IsEmpty);
        Assert.Throws<InvalidOperationException>(() => piece.AddTriangle(0, 1, 2));
        // An ordinary mesh refuses to let go, as its vertices are still needed for merging.
        Assert.Throws<InvalidOperationException>(cube.LetGoOfData);
    }

    [Fact]
    public void WhatAComponentsTemplatesWillBuildIsHandedInWithTheScene()
    {
        Mesh shot = new MeshBuilder().Box(Color.White, default, Vector3.One).Build(), blast = new MeshBuilder().Box(Color.White, default, Vector3.One).Build();
        var blastTemplate = new Template("blast", () => new Entity("blast").Add(new MeshRenderer { Mesh = blast }).Entity);
        // The shot carries both its own mesh and a Thrower that holds the next template, so the
        // search has to go on from template to template.
        var shotTemplate = new Template("shot", () => new Entity("shot").Add(new Thrower { held = blastTemplate }).Entity.Add(new MeshRenderer { Mesh = shot }).Entity);
        new Entity("thrower").Add(new Thrower { held = shotTemplate });

        List<object> handedIn = HandedInWithScene();

        // The shot, and the blast that the shot's own part holds, though neither has been built in the scene.
        Assert.Contains(shot, handedIn);
        Assert.Contains(blast, handedIn);
    }

    [Fact]
    public void ABodyIsSeenWhereItsBonesAreNotWhereItsEntityIs()
    {
        Transform bone = new Entity("bone").Transform;
        BodyRenderer body = new Entity("body").Add(new BodyRenderer { Mesh = cube, Bones = [bone] });
        body.Transform.Position = new Vector3(500, 0, 0);
        // The bone is at the origin, in view, while the entity is 500 away. Below the two change
        // places, and the answer has to change with the bone.
        Assert.True(body.IsVisible);

        (body.Transform.Position, bone.Position) = (default, new Vector3(500, 0, 0));
        Assert.False(body.IsVisible);
    }

    [Fact]
    public void AMeshThatShowsSmallIsDrawnAndCastByItsCoarseCopyWhichIsHandedInWithIt()
    {
        Mesh fine = new MeshBuilder().Box(Color.White, default, Vector3.One, bevel: 0.1f).Build();
        // The plain cube has fewer vertices than the beveled box, so the vertex count alone tells
        // which of the two was drawn.
        fine.Coarse = cube;
        MeshRenderer thing = new Entity("thing").Add(new MeshRenderer { Mesh = fine });

        // From the game's distance, a unit spans fewer pixels than a coarse copy is drawn below; twice the size, or half the way, it spans more.
        int[] drawn = [.. new (float Scale, float Distance)[] { (1, 30), (2, 30), (1, 15) }.Select(view =>
        {
            thing.Transform.LocalScale = new Vector3(view.Scale);
            camera.Transform.Position = camera.Transform.Forward * -view.Distance;
            list.Build(camera);
            // The shadow has to come from the same copy as the picture.
            Assert.Equal(VertexCount(list.Opaque), VertexCount(list.ShadowCasters));
            return VertexCount(list.Opaque);
        })];
        Assert.Equal([cube.VertexCount, fine.VertexCount, fine.VertexCount], drawn);

        // The last view drew the fine mesh, and no renderer uses the cube directly, so it can only
        // come in as the coarse copy.
        List<object> handedIn = HandedInWithScene();
        Assert.Contains(fine, handedIn);
        Assert.Contains(cube, handedIn);
    }

    [Fact]
    public void OnlyLitThingsThatAMovingShadowMayReachLookItUp()
    {
        // A moving caster, a lit thing beside it, a lit one far off that casts no shadow, an unlit one beside it, and static ground near and far.
        MeshRenderer[] cubes = [Cube(new(0, 0, 0)), Cube(new(1.2f, 0, 0)), Cube(new(0, 0, 6)), Cube(new(-1.2f, 0, 0)), Cube(new(0, -1, 0), isStatic: true), Cube(new(0, -1, 8), isStatic: true)];
        // Has to come before the loop, which takes each renderer's own material from the one it
        // has at that time.
        cubes[3].SharedMaterial = new Material { IsLit = false };
        // A color for each cube keeps them from merging and serves as its name: cube 3 has a red
        // of 0.3, by which Catches finds its item again.
        for (int i = 0; i < cubes.Length; i++)
            cubes[i].Material.SetColor(ShaderProperty.BaseColor, new Color(i / 10f, 0, 0));
        cubes[2].CastsShadow = false;

        list.Build(camera);
        // Reads the list as it stands at the call, so it can be used again after the next build.
        // Single also fails if a cube is missing or was merged with another.
        bool Catches(MeshRenderer cube) =>
            list.Opaque.Items.ToArray().Single(item => item.Tint == new Vector4(Array.IndexOf(cubes, cube) / 10f, 0, 0, 1)).CatchesMovingShadows;

        // Cube 2 is too far from the casters, cube 3 is unlit and cube 5 is static ground out of
        // their reach.
        Assert.Equal([true, true, false, false, true, false], cubes.Select(Catches));

        // With no moving shadow at all, nothing looks one up.
        Array.ForEach(cubes[..4], cube => cube.Enabled = false);
        list.Build(camera);
        Assert.False(Catches(cubes[4]));
    }

    [Fact]
    public void ABodysCloseBoxHoldsItsPosedMeshAndNoMore()
    {
        Mesh mesh = new MeshBuilder { Bone = 0 }.Box(Color.White, default, Vector3.One).Build();
        // The second box hangs on bone 1 and is 4 long on the y axis; the arm's quarter turn lays
        // it along x, which makes the pose much wider than the hip's box.
        mesh.Append(new MeshBuilder { Bone = 1 }.Box(Color.White, new(0, 2, 0), new(1, 4, 1)).Build(), Matrix4x4.Identity);
        Transform hip = new Entity("hip").Transform, arm = new Entity("arm").Transform;
        (hip.Position, arm.Position, arm.Rotation) = (new(3, 0, 0), new(3, 1, 0), Rotations.Euler(0, 0, 90));
        BodyRenderer body = new Entity("body").Add(new BodyRenderer { Mesh = mesh, Bones = [hip, arm] });

        Mesh posed = new();
        // Writes the vertices out in their pose, so the bounds of this mesh are the true ones to
        // compare with.
        body.AppendTo(posed, Matrix4x4.Identity);
        Bounds close = body.CloseBoundsOf(mesh);

        AssertNear(posed.Bounds.Min, close.Min);
        AssertNear(posed.Bounds.Max, close.Max);
        // BoundsOf is the looser of the two, here by more than 1 in width, so it can't stand in
        // where a close fit is needed.
        Assert.True(body.BoundsOf(mesh).Size.X > close.Size.X + 1);
    }

    [Fact]
    public void APaintedPictureShowsTheNearerSurfaceTheRightWayUpInsideAnOutline()
    {
        // The small red box is nearer to the viewer and above the middle of the tall green one.
        // Both glow, so their colors are expected exactly, without shading.
        Mesh mesh = new MeshBuilder()
            .Box(new Color(1, 0, 0), new(0, 1, -2), new(1, 1, 1)).Glowing()
            .Box(new Color(0, 1, 0), default, new(2, 4, 1)).Glowing()
            .Build();

        Texture picture = new MeshPainter(Daylight.Default, size: 50, outlinePixels: 3).Paint(mesh, new Color(0, 0, 1));

        // Four bytes a pixel, read as one number with the first byte lowest: opaque red is
        // 0xFF0000FF. Row 0 is at the top.
        uint At(int x, int y) => BitConverter.ToUInt32(picture.Pixels[((y * picture.Width + x) * 4)..]);
        // In order: red in the upper half, green in the lower, the blue outline just left of the
        // green box, and empty background beyond it.
        Assert.Equal([0xFF0000FFu, 0xFF00FF00u, 0xFFFF0000u, 0u], [At(25, 15), At(25, 35), At(13, 25), At(5, 25)]);
    }

    [Fact]
    public void APainterThatPaintsAgainLeavesNothingOfItsLastPicture()
    {
        Mesh tall = new MeshBuilder().Box(new Color(0, 1, 0), default, new(1, 4, 1)).Build();
        Mesh wide = new MeshBuilder().Box(new Color(1, 0, 0), default, new(4, 1, 1)).Build();
        var painter = new MeshPainter(Daylight.Default, size: 40, outlinePixels: 2);

        // The tall box covers pixels above and below the wide one. Anything left of it would show
        // up against the picture of a new painter.
        painter.Paint(tall, Color.Black);
        Texture again = painter.Paint(wide, Color.Black, fill: Color.White);

        Texture fresh = new MeshPainter(Daylight.Default, size: 40, outlinePixels: 2).Paint(wide, Color.Black, fill: Color.White);
        Assert.Equal(fresh.Pixels, again.Pixels);
    }

    private static List<object> HandedInWithScene()
    {
        DeviceUploads.AddScene();
        List<object> handedIn = [];
        // Empties the queue, so a later call doesn't find the uploads of this one again.
        while (DeviceUploads.TryTake(out object? original))
            handedIn.Add(original);
        return handedIn;
    }

    private static int VertexCount(DrawQueue queue) => queue.Items.ToArray().Sum(item => item.Mesh.VertexCount);

    private sealed class Thrower : Component
    {
        /// <summary>
        /// Nothing in this class reads the field or passes it on, so the scene's uploads have to
        /// find the template in it by themselves.
        /// </summary>
        internal Template held = null!;
    }

    private MeshRenderer Cube(Vector3 position, bool isStatic = false)
    {
        Entity entity = new("cube");
        entity.Transform.Position = position;
        // All cubes share one mesh, which is what lets them merge and makes vertex counts
        // comparable.
        return entity.Add(new MeshRenderer { Mesh = cube, IsStatic = isStatic });
    }
}
