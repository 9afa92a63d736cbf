namespace Stillhunt.Platform.Services;

/// <summary>Somewhere to write lines of text, from any thread.</summary>
public interface ILineLog
{
    void Write(string line);
}
