namespace Stillhunt.Content.Models.Birds;

/// <summary>All birds. Each species has its sheet in a file of its own.</summary>
public sealed partial class BirdModels : IModelSet
{
    public static IReadOnlyList<BirdModel> All =>
        [Duck, Goose, Pigeon, Brindlet, GrayPartridge, RedLeggedPartridge, CockPheasant, HenPheasant, Songbird];

    public IEnumerable<Template> Models => All.Select(OnShow);

    /// <summary>The bird with its body box and no script.</summary>
    public static Template OnShow(BirdModel model) => new(model.Name, bird =>
    {
        model.Dress(bird);
        bird.Add(new BoxCollider { Shape = model.BodyBox });
    });
}
