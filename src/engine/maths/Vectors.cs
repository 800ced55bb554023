namespace Marrowkit.Engine;

public static class Vectors
{
    const float ShortestDirection = 0.00001f;

    extension(Vector2 vector)
    {
        /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() > ShortestDirection ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector3 AtDepth(float z = 0) => new(vector, z);
    }

    extension(Vector3 vector)
    {
        /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() > ShortestDirection ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public float Largest => Math.Max(vector.X, Math.Max(vector.Y, vector.Z));

        public float Smallest => Math.Min(vector.X, Math.Min(vector.Y, vector.Z));
    }
}
