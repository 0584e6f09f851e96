namespace Content.Characters;

/// <summary>The humanoid's skinned model, whole or in the pieces that other creatures are put together from.</summary>
public static class HumanoidModel
{
    private const float Waist = 1.37f;

    private static readonly Matrix4x4[] BindPoses =
        Array.ConvertAll(Skeleton.Bones, bone => Matrix4x4.CreateTranslation(-Skeleton.PositionOf(bone)));

    private static readonly Model Skull = HeadShape.Shell(Palette.White);

    // An egg pressed onto the floor, lower at the toe than at the heel.
    private static readonly Model Last = Shapes.Ball(1f, Palette.White, 14).Deformed(point => new Vector3(
        point.X * (0.275f + 0.025f * point.Z),
        0.13f + point.Y * (0.2f + 0.07f * point.Y) * (1f - 0.12f * point.Z),
        0.11f + point.Z * 0.4f * (1f + 0.12f * MathF.Abs(point.Y))));

    public static Model Whole(Costume costume) => [Body(costume), Head(costume)];

    /// <summary>Everything below the head, shoes and all.</summary>
    public static Model Body(Costume costume)
    {
        Flesh flesh = Flesh.Of(costume.Physique);
        Model bare = flesh.Bare.Edited(vertex => vertex.Painted(costume.Skin).Shaded(Flesh.OpennessUnderChin(vertex.Position)));
        Model top = costume.Shirt is { } shirt
            ? bare.Stencilled(point => MathF.Abs(point.X) - 0.5f * (point.Y - 1.8f) - 0.82f, shirt)
            : bare.Stencilled(BellyPatch, Color.Lerp(costume.Skin, Palette.Trim, 0.6f));
        Model dressed = top
            .Stencilled(Below(Waist), Palette.White)
            .Stencilled(Below(Waist - 0.08f), costume.Shorts)
            .Stencilled(Below(0.78f), costume.Skin)
            .Stencilled(Below(0.52f), Palette.White);
        Model shoe = Last.Stencilled(point => 0.09f - point.Y, costume.Shoes).Grounded(0.2f, 0.8f);
        return [flesh.Skinned(dressed), Shoe(shoe, Bone.LeftFoot), Shoe(shoe, Bone.RightFoot)];
    }

    /// <summary>The head with its working face and its headgear.</summary>
    public static Model Head(Costume costume)
    {
        Model skin = [Skull.Painted(costume.Skin), Face.NoseAndCheeks(costume.Skin)];
        Model shaded = skin.Edited(vertex => vertex.Shaded(Maths.Lerp(0.66f, 1f, (vertex.Position.Y - 2.16f) / 0.3f)));
        return [shaded.On(Bone.Head), Face.Features(costume), costume.Headgear.On(Bone.Head)];
    }

    /// <summary>Carried rigidly by a bone. The model is given where it sits on the skeleton at rest.</summary>
    public static Model On(this Model model, Bone bone) => model.OnBone((int)bone);

    /// <summary>A head or features fixed in one expression, for something that has no skeleton.</summary>
    public static Model Showing(this Model head, Mood mood)
    {
        Offset[] offsets = mood.ToOffsets();
        var moves = new Matrix4x4[offsets.Length];
        foreach (Bone bone in Skeleton.Bones)
        {
            Offset offset = offsets[(int)bone];
            moves[(int)bone] = BindPoses[(int)bone] * Matrix4x4.CreateScale(offset.Scale)
                * Matrix4x4.CreateFromQuaternion(offset.Rotation) * Matrix4x4.CreateTranslation(Skeleton.PositionOf(bone))
                * (Skeleton.ParentOf(bone) is { } parent ? moves[(int)parent] : Matrix4x4.Identity);
        }

        return head.Edited(vertex => vertex with { Position = Vector3.Transform(vertex.Position, moves[vertex.Bones.Bone0]) });
    }

    /// <summary>A mesh for <see cref="Humanoid"/>. Keep it in a static.</summary>
    /// <param name="model">Pieces from here, and others that have been put <see cref="On"/> a bone.</param>
    /// <param name="blendShapes">For each blend shape, where it takes a point at full weight.</param>
    public static Mesh ToHumanoidMesh(this Model model, params Func<Vector3, Vector3>[] blendShapes) =>
        model.ToMesh(BindPoses, blendShapes);

    private static Model Shoe(Model shoe, Bone foot) => shoe.At(Skeleton.PositionOf(foot).WithY(0f)).On(foot);

    private static float BellyPatch(Vector3 point) =>
        new Vector3(point.X / 0.3f, (point.Y - 1.62f) / 0.33f, MathF.Max(0.25f - point.Z, 0f) * 5f).Length() - 1f;

    // The fists hang lower than the waist, so the cut stops short of them.
    private static Func<Vector3, float> Below(float height) => point => MathF.Max(point.Y - height, MathF.Abs(point.X) - 0.98f);
}
