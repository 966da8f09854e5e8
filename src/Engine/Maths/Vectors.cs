namespace Engine;

/// <summary>Steps between flat and deep vectors.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Of length 1; zero stays zero.</summary>
        public Vector3 Unit => vector == Vector3.Zero ? vector : Vector3.Normalize(vector);
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1; zero stays zero.</summary>
        public Vector2 Unit => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);

        /// <summary>The point at a depth.</summary>
        public Vector3 At(float z) => new(vector, z);

        public void Deconstruct(out float x, out float y) => (x, y) = (vector.X, vector.Y);
    }
}
