/*
 * Gathers the animals of the separate species classes, and turns each into a template for show.
 * Models passes All through OnShow, whose callback dresses an object and gives it a body box.
 */
using Stillhunt.Content.Models.Beasts.Species;

namespace Stillhunt.Content.Models.Beasts;

/// <summary>Every four-legged animal. <see cref="BeastModel.Dress"/> puts one on an object.</summary>
public sealed class BeastModels : IModelSet
{
    public static BeastModel Stag => Deer.Stag;
    public static BeastModel Doe => Deer.Doe;
    public static BeastModel MooseBull => Moose.Bull;
    public static BeastModel MooseCow => Moose.Cow;
    public static BeastModel Calf => Moose.Calf;
    public static BeastModel Boar => Boars.Tusker;
    public static BeastModel Hare => Hares.Brown;
    public static BeastModel GrayBear => Bears.Gray;
    public static BeastModel Grizzly => Bears.Grizzly;
    public static BeastModel BlackWolf => Wolves.Black;
    public static BeastModel GrayWolf => Wolves.Gray;
    public static BeastModel WhiteWolf => Wolves.White;
    public static BeastModel Fox => Foxes.Red;

    /// <summary>
    /// An animal missing from this list can still be had by its own property, but Models makes no
    /// template for it.
    /// </summary>
    public static IEnumerable<BeastModel> All =>
        [Stag, Doe, MooseBull, MooseCow, Calf, Boar, Hare, GrayBear, Grizzly, BlackWolf, GrayWolf, WhiteWolf, Fox];

    public IEnumerable<Template> Models => All.Select(OnShow);

    /// <summary>The animal with its body box and no script.</summary>
    public static Template OnShow(BeastModel model) => new(model.Name, beast =>
    {
        // The first call for a model builds its rig and both meshes, which later calls reuse.
        model.Dress(beast);
        // Dress adds no collider, so the box comes from here, in the units of the object that
        // Dress has scaled.
        beast.Add(new BoxCollider { Shape = model.StandingBox });
    });
}
