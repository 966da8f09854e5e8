namespace Engine;

/// <summary>What a clip's <c>alpha</c> track drives.</summary>
public interface IFadeable
{
    float Alpha { get; set; }

    /// <summary>Whether its alpha already covers all that lies on and below its object.</summary>
    bool FadesChildren => false;
}
