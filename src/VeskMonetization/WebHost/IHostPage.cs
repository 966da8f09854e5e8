/// <summary>The web page around a build that runs in a browser.</summary>
public interface IHostPage
{
    void Call(string function);
}
