namespace Engine;

/// <summary>A run of triangles that the renderer draws in one call. Its indices count from its first vertex.</summary>
public struct Batch
{
    public Texture? Texture;
    public Blend Blend;

    /// <summary>Nothing shows through, so there is no need to blend.</summary>
    public bool IsOpaque;

    /// <summary>Not drawn itself: it masks the next batch that is no stencil.</summary>
    public bool IsStencil;

    public Masking Masking;
    public PixelBox Clip;
    public int FirstVertex;
    public int VertexCount;
    public int FirstIndex;
    public int IndexCount;
}
