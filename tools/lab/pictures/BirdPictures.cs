/*
 * Lists one portrait shot for each bird, all posed and framed alike, with a transparent
 * background. The work waits in each shot's function until a studio is passed to it.
 */
using Stillhunt.Content.Models.Birds;
using Stillhunt.Lab.Shots;

namespace Stillhunt.Lab.Pictures;

/// <summary>The birds' portraits for the menus.</summary>
sealed class BirdPictures : IPictureList
{
    static readonly Vector2 Size = new(320, 256);
    /// <summary>
    /// Shared by all the birds, unlike the beasts, whose heading can be set one by one.
    /// </summary>
    static readonly Quaternion FromTheSide = Rotations.FromAngles(6, 242, 0);

    public IEnumerable<Shot> Pictures =>
    [
        Portrait("duck", BirdModels.Duck),
        Portrait("goose", BirdModels.Goose),
        Portrait("pigeon", BirdModels.Pigeon),
        Portrait("brindlet", BirdModels.Brindlet),
        Portrait("partridge", BirdModels.GrayPartridge),
        Portrait("pheasant", BirdModels.CockPheasant),
    ];

    static Shot Portrait(string species, BirdModel model) => new($"Animals/{species}", studio =>
    {
        using var table = new Turntable(studio, BirdModels.OnShow(model), Color.Clear) { FramesThePose = true };

        // A landing ends with any bird on its feet, also one that idles afloat.
        table.Model.Get<Animator>().Cut(BirdMotions.Land, seconds: 1);
        // Taken after the cut, because the turntable is told to frame the pose.
        return table.Photograph(FromTheSide, Size, margin: 1.03f);
    });
}
