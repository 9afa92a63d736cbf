/*
 * Lists one portrait shot for each species, with its own light, heading and motion where the
 * defaults do not suit it. Listing renders nothing: each shot holds a function that, once given a
 * studio, sets the model on a turntable, tints it, poses it and photographs it.
 */
using Stillhunt.Content.Models.Beasts;
using Stillhunt.Lab.Shots;

namespace Stillhunt.Lab.Pictures;

/// <summary>The four-legged animals' portraits for the menus.</summary>
sealed class BeastPictures : IPictureList
{
    /// <summary>
    /// One fixed moment of the motion, the same for the idling deer as for those that stand, so
    /// that a portrait's pose does not hang on when it is taken.
    /// </summary>
    const float MomentSeconds = 0.78f;

    static readonly Vector2 Size = new(320, 256);

    public IEnumerable<Shot> Pictures =>
    [
        Portrait("deer", BeastModels.Stag, light: 1.2f, motion: "idle"),
        Portrait("moose", BeastModels.MooseBull, light: 1.6f, heading: 228),
        Portrait("calf", BeastModels.Calf, light: 1.2f),
        Portrait("boar", BeastModels.Boar, light: 1.45f),
        Portrait("hare", BeastModels.Hare),
        Portrait("bear", BeastModels.Grizzly, light: 1.3f),
        Portrait("wolf", BeastModels.GrayWolf, heading: 236),
        Portrait("fox", BeastModels.Fox, heading: 232),
    ];

    /// <param name="light">Dark coats need more of it, to stand out from the menus' dark panels.</param>
    static Shot Portrait(
        string species, BeastModel model, float light = 1.1f, float heading = 244, string motion = "stand") =>
        new($"Animals/{species}", studio =>
        {
            using var table = new Turntable(studio, BeastModels.OnShow(model), Color.Clear) { FramesThePose = true };
            table.Model.FindBelow<MeshView>()!.Material = new() { Tint = Color.White.Shaded(light) };
            table.Model.Get<Animator>().Cut(motion, MomentSeconds);
            return table.Photograph(Rotations.FromAngles(6, heading, 0), Size, margin: 1.03f);
        });
}
