using Engine.Physics;

namespace Content.Levels;

/// <summary>The unseen boxes that a place's bodies land on and bump into.</summary>
internal static class Solids
{
    private const float FloorThickness = 4f;
    private const float WallThickness = 2f;

    extension(SceneObject solids)
    {
        /// <summary>Centred on the lane, from a near z to a far one.</summary>
        public void AddFloor(float halfWidth, float near, float far, float top = 0f, float thickness = FloorThickness) =>
            solids.AddBox(2f * halfWidth, thickness, near, far, 0f, top - thickness / 2f);

        /// <summary>One to each side of a clear width.</summary>
        public void AddWalls(float halfWidth, float height, float near, float far)
        {
            float x = halfWidth + WallThickness / 2f;
            solids.AddBox(WallThickness, height, near, far, x, height / 2f);
            solids.AddBox(WallThickness, height, near, far, -x, height / 2f);
        }

        private void AddBox(float width, float height, float near, float far, float x, float y) =>
            solids.Add(new BoxCollider { Size = new(width, height, near - far), Center = new(x, y, (near + far) / 2f) });
    }
}
