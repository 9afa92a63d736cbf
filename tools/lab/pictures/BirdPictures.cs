using Stillhunt.Content.Models.Birds;
using Stillhunt.Lab.Shots;

namespace Stillhunt.Lab.Pictures;

/// <summary>The birds' portraits for the menus.</summary>
sealed class BirdPictures : IPictureList
{
    static readonly Vector2 Size = new(320, 256);
    static readonly Quaternion FromTheSide = Rotations.FromAngles(6, 250, 0);

    public IEnumerable<Shot> Pictures =>
    [
        Portrait("duck", BirdModels.Duck, BirdMotions.Walk),
        Portrait("goose", BirdModels.Goose, BirdMotions.Walk),
        Portrait("pigeon", BirdModels.Pigeon, BirdMotions.Idle),
        Portrait("brindlet", BirdModels.Brindlet, BirdMotions.Idle),
        Portrait("partridge", BirdModels.GrayPartridge, BirdMotions.Idle),
        Portrait("pheasant", BirdModels.CockPheasant, BirdMotions.Walk),
    ];

    static Shot Portrait(string species, BirdModel model, string motion) => new($"Animals/{species}", studio =>
    {
        var template = new Template(species, bird => model.Dress(bird));
        using var table = new Turntable(studio, template, Color.Clear) { FramesThePose = true };
        table.Model.Get<Animator>().Cut(motion);
        return table.Photograph(FromTheSide, Size);
    });
}
