namespace Engine;

/// <summary>An asset of an assets file, built when it is first asked for.</summary>
internal sealed class AssetEntry(ContentLibrary library, Type type, Scalar name, Node fields)
{
    private Asset? asset;

    public Type Type => type;

    public Asset Asset => asset ?? Build();

    private Asset Build()
    {
        // Stored before it is filled, so that assets may name one another.
        asset = (Asset)Activator.CreateInstance(type)!;
        asset.Name = name.Text;
        var content = library.Begin();
        content.Note(asset, name.Origin);
        content.Try(() => new ObjectBuilder(library, content).Values.Fill(asset, fields.AsMapping(), owner: null));
        library.Finish(content);
        return asset;
    }
}
