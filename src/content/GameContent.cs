/*
 * Looks up scenes, models, pictures and texts by name for the runtime. The scene plans are found
 * and made in the constructor, while the models wait until one is first asked for and are then
 * kept. A name that is not found gives null rather than an exception.
 */
using System.Reflection;

namespace Stillhunt.Content;

/// <summary>Everything that ships with the game. The lab adds its own scenes and models by naming its assembly.</summary>
public sealed class GameContent : IContent
{
    /// <summary>The scene that a run begins with.</summary>
    public const string FirstScene = "Start";

    static readonly Assembly Own = typeof(GameContent).Assembly;

    readonly Lazy<Dictionary<string, Template>> models;
    readonly Dictionary<string, IScenePlan> scenes;

    /// <summary>
    /// Two scenes of one name make this throw, but two models of one name throw only when the
    /// models are first used.
    /// </summary>
    public GameContent(params Assembly[] additions)
    {
        Assembly[] assemblies = [Own, .. additions];
        scenes = Sheets.In<IScenePlan>(assemblies).ToDictionary(plan => plan.Name);
        models = new(() => Sheets.In<IModelSet>(assemblies).SelectMany(set => set.Models).ToDictionary(model => model.Name));
    }

    public IEnumerable<string> SceneNames => scenes.Keys;
    public IEnumerable<Template> Models => models.Value.Values;

    public IScenePlan? Scene(string name) => scenes.GetValueOrDefault(name);

    public Template? Template(string path) => models.Value.GetValueOrDefault(path);

    public Picture? Picture(string path) => PackagedPictures.Find(path);

    /// <summary>
    /// Searches the game's own assembly and not the additions.
    /// </summary>
    public string? Text(string fileName)
    {
        using var stream = Own.GetManifestResourceStream(fileName);
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }
}
