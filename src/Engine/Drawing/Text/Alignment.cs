namespace Engine;

/// <summary>What an alignment means in numbers.</summary>
internal static class Alignment
{
    extension(TextAlign align)
    {
        /// <summary>The share of the free room that goes to the left, and above.</summary>
        public Vector2 Share => new Vector2((int)align % 3, (int)align / 3) / 2;
    }
}
