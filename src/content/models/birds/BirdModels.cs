namespace Stillhunt.Content.Models.Birds;

/// <summary>All birds. Each species has its sheet in a file of its own.</summary>
public sealed partial class BirdModels : IModelSet
{
    public static IReadOnlyList<BirdModel> All =>
        [Duck, Goose, Pigeon, Brindlet, GrayPartridge, RedLeggedPartridge, CockPheasant, HenPheasant, Songbird];

    public IEnumerable<Template> Models => All.Select(model => new Template(model.Name, bird =>
    {
        model.Dress(bird);
        bird.Add(new BoxCollider { Shape = model.BodyBox });
    }));
}
