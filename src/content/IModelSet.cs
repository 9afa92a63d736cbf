namespace Stillhunt.Content;

/// <summary>A family of models that can be looked up by name. The lab draws a sheet of each.</summary>
public interface IModelSet
{
    IEnumerable<Template> Models { get; }
}
