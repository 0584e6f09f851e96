/*
 * Checks what renderers hand to the draw list: materials, per-slot properties, levels of detail,
 * skinning, lines and text. Cases add renderers to a fresh world, gather through a camera 20 units
 * back on -Z, and read the resulting items or the vertex stream. Skin builds a small skinned
 * triangle, and Gather refills the one shared draw list, so stream contents belong to the latest
 * call.
 */
using Engine.Rendering;

namespace Engine.Tests;

public sealed class RendererTests : WorldTest
{
    private static readonly Vector3[] Corners = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX];
    private static readonly Vector3[] Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ];
    private static readonly Color[] Colors = [Color.White, Color.White, Color.White];
    /// <summary>
    /// The same triangle twice with opposite winding; the second slot begins at index 3, which is
    /// how its draw item is recognised.
    /// </summary>
    private static readonly Mesh TwoSlots = new(Corners, Normals, Colors, [0, 1, 2, 0, 2, 1]) { SlotStarts = [0, 3] };

    private readonly DrawList _list = new();
    private readonly Camera _camera;

    public RendererTests()
    {
        _camera = new SceneObject().Add<Camera>();
        _camera.Transform.Position = new Vector3(0, 0, -20);
    }

    [Fact]
    public void AMeshThatWouldBeReadOutOfBoundsIsRefused()
    {
        // Three vertices allow indices 0 to 2. The next case gives one texture coordinate for
        // three vertices.
        Assert.Throws<ArgumentException>(() => new Mesh(Corners, Normals, Colors, [0, 1, 3]));
        Assert.Throws<ArgumentException>(() => new Mesh(Corners, Normals, Colors, [0, 1, 2]) { Uvs = [Vector2.Zero] });
    }

    [Fact]
    public void ARenderersOwnMaterialIsCopiedOnceAndLeavesOthersAlone()
    {
        var shared = new Material { Color = Color.Red };
        MeshRenderer renderer = new SceneObject().Add(new MeshRenderer { Material = shared });
        // Reading the property makes the copy, so the colour set next must reach this renderer and
        // not the shared material.
        Material own = renderer.OwnMaterial!;
        own.Color = Color.Grey;

        Assert.Same(own, renderer.OwnMaterial);
        Assert.Equal(Color.Grey, renderer.SurfaceOf(0)?.Color);
        Assert.Equal(Color.Red, shared.Color);
    }

    [Fact]
    public void PropertyBlocksAreCopiedAndASlotsOwnComesLast()
    {
        MeshRenderer renderer = new SceneObject().Add(new MeshRenderer { Mesh = TwoSlots });
        var block = new PropertyBlock();
        block.Set(new ShaderProperty("_Color"), Color.Red);
        block.Set(new ShaderProperty("_DissolvValue"), 0.25f);
        renderer.WriteProperties(block);
        // Slot 1 has nothing of its own yet, so reading it empties the block. That also shows that
        // the earlier write took a copy, since the red and 0.25 still turn up below.
        renderer.ReadProperties(block, slot: 1);
        Assert.Null(block.GetFloat(ShaderProperty.Dissolve));
        block.Set(new ShaderProperty("_BaseColor"), Color.Blue);
        // Slot 1 now holds blue and no dissolve, so it overrides the colour and inherits 0.25 from
        // the renderer.
        renderer.WriteProperties(block, slot: 1);

        Assert.Equal(
            [(0, Color.Red, 0.25f), (3, Color.Blue, 0.25f)],
            Gather().Select(item => (item.FirstIndex, item.Surface.Color, item.Surface.Dissolve)));
    }

    [Fact]
    public void AFarFigureIsDrawnCoarseInItsPoseAndANearOneCastsACoarseShadow()
    {
        const int Columns = 200;
        // Two points to a column, at heights 0 and 1 and 0.01 apart, make a strip 1.99 wide with
        // 398 triangles.
        Vector3[] points = [.. Enumerable.Range(0, 2 * Columns).Select(i => new Vector3(i / 2 * 0.01f, i % 2, 0))];
        int[] indices = [.. Enumerable.Range(0, points.Length - 2).SelectMany(i => (int[])[i, i + 1, i + 2])];
        var strip = new Mesh(points, [.. points.Select(_ => Vector3.UnitZ)], [.. points.Select(_ => Color.White)], indices)
        {
            BoneWeights = [.. points.Select(point => new BoneWeight((int)point.Y))],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
        };
        Transform[] bones = [new SceneObject().Transform, new SceneObject().Transform];
        // Raises the bone that moves the upper row, so the posed strip is 2 high instead of 1. The
        // size checked at the end thus shows whether the coarse version follows the pose.
        bones[1].Position = Vector3.UnitY;
        new SceneObject().Add(new SkinnedMeshRenderer { Mesh = strip, Bones = bones });

        _list.Gather(_camera, leastDetail: 0.002f);
        // Up close the figure yields two items: the full mesh, which is seen but casts no shadow,
        // and an unseen coarse one that casts it.
        Assert.Equal(
            [(false, false, true), (true, true, false)],
            _list.Items.ToArray().Select(item => (item.IsUnseen, item.CastsShadow, item.IndexCount == indices.Length)));

        _camera.Transform.Position = new Vector3(0, 0, -100);
        _list.Gather(_camera, leastDetail: 0.002f);
        DrawItem far = Assert.Single(_list.Items.ToArray());
        // From 100 units a single item is left, with at most 1194 / 10 = 119 indices.
        Assert.InRange(far.IndexCount, 3, indices.Length / 10);
        Near.Equal(new Vector3(2, 2, 0), far.Bounds.Size, tolerance: 0.2f);
    }

    [Fact]
    public void WhatIsOffOrHasNoMaterialIsNotDrawn()
    {
        new SceneObject().Add(new MeshRenderer { Mesh = TwoSlots }).Enabled = false;
        new SceneObject().Add(new MeshRenderer { Mesh = TwoSlots }).Owner.Active = false;
        new SceneObject().Add(new LineRenderer { Material = null }).SetPoint(1, Vector3.One);

        Assert.Empty(Gather());
    }

    [Fact]
    public void BlendShapesApplyBeforeBonesAndTheBonesAloneDecideWhatIsSeen()
    {
        Transform bone = new SceneObject().Transform;
        bone.Position = Vector3.UnitY;
        bone.Rotation = Quaternion.Euler(0, 0, 90);
        SkinnedMeshRenderer skin = Skin(new SceneObject().Transform, bone);
        // Moves the renderer far out of view while its bones stay in front of the camera; it must
        // still be drawn.
        skin.Transform.Position = new Vector3(900, 0, 0);
        Assert.Single(Gather());

        // Weight 50 applies half of the shape, lifting vertex 1 from y 1 to 2. Its bone then takes
        // off 1, turns the rest to (-1, 0, 0) and adds 1 in y, giving (-1, 1, 0).
        skin.SetBlendWeight(0, 50);
        Gather();
        Near.Equal(new Vector3(-1, 1, 0), _list.Stream.Vertices[1].Position);
        // Shared equally by both bones: (1, 0, 0) from the first and (1, 2, 0) from the second
        // average to this.
        Near.Equal(new Vector3(1, 1, 0), _list.Stream.Vertices[2].Position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ALineKeepsItsWidthAndFacesOutwardEvenUprightAndThroughRepeatedPoints(int strands)
    {
        LineRenderer line = new SceneObject().Add(new LineRenderer { Strands = strands, Width = 0.4f, PointCount = 4 });
        // All four points still coincide, so the line has no length and yields no item.
        Assert.Empty(Gather());

        line.SetPoint(2, new Vector3(0, 5, 0));
        // Points 0 and 1 share the origin and 2 and 3 share the top, leaving one real segment
        // between two repeats that have no direction of their own.
        line.SetPoint(3, new Vector3(0, 5, 0));
        Bounds bounds = Assert.Single(Gather()).Bounds;
        Near.Equal(new Vector3(0.4f, 5, 0), bounds.Size.WithZ(0), tolerance: 0.03f);
        Assert.All(_list.Stream.Indices.ToArray().Chunk(3), triangle =>
        {
            Vertex[] v = Array.ConvertAll(triangle, index => _list.Stream.Vertices[index]);
            Vector3 facing = Vector3.Cross(v[1].Position - v[0].Position, v[2].Position - v[0].Position);
            // The winding must agree with the stored normal; zero is accepted because repeated
            // points can give triangles without area.
            Assert.True(Vector3.Dot(facing, v[0].Normal) >= 0);
        });
    }

    [Fact]
    public void ABrokenRendererIsLoggedAndTheRestIsDrawn()
    {
        // The mesh is weighted to two bones but gets one, which makes this renderer fail while the
        // text after it still has to be gathered.
        Skin(new SceneObject().Transform);
        new SceneObject().Add(new TextMesh { Text = "a b" });

        Assert.Single(Host.TakeErrors(() => Assert.Equal(2 * 2 * 6, Assert.Single(Gather()).IndexCount)));
    }

    [Fact]
    public void GatheringAFrameAllocatesNothing()
    {
        Skin(new SceneObject().Transform, new SceneObject().Transform).WriteProperties(new PropertyBlock());
        new SceneObject().Add(new MeshRenderer { Mesh = TwoSlots });
        new SceneObject().Add(new LineRenderer { Strands = 2 }).SetPoint(1, Vector3.One);
        new SceneObject().Add(new TextMesh { Text = "Tap" });
        new SceneObject().Add(new SpriteRenderer { Sprite = new Sprite(new Texture(2, 2)) });

        // The first pass may allocate buffers; the second, over an unchanged scene, may not.
        Gather();
        Assert.Equal(0, AllocatedBy(() => _list.Gather(_camera)));
    }

    private static SkinnedMeshRenderer Skin(params Transform[] bones) => new SceneObject().Add(new SkinnedMeshRenderer
    {
        Bones = bones,
        Mesh = new Mesh(Corners, Normals, Colors, [0, 1, 2])
        {
            BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -1, 0)],
            BoneWeights = [new(0), new(1), new(0, 0.5f, 1, 0.5f)],
            BlendShapes = [new BlendShape([Vector3.Zero, 2 * Vector3.UnitY, Vector3.Zero])],
        },
    });

    private DrawItem[] Gather()
    {
        _list.Gather(_camera);
        // Copies the items out, so a result stays valid after the list is gathered again.
        return _list.Items.ToArray();
    }
}
