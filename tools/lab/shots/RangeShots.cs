using Stillhunt.Game.State;
using static Stillhunt.Content.Range.RangeLayout;

namespace Stillhunt.Lab.Shots;

/// <summary>The range from above and behind, its far row as a rifleman sees it, and its board in a right-to-left language.</summary>
sealed class RangeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Of("air", new Viewpoint(At(-34, 0).X, At(-34, 0).Z, Heading) { Height = 46, Pitch = 24 }),
        Of("far", new Viewpoint(Feet.X, Feet.Z, Heading) { FieldOfView = 14, Pitch = 2 }),
        new($"scene-{SceneName.Range}-arabic", studio => studio.Photograph(SceneName.Range, run => run.Wait(1.5), language: "ar")),
    ];

    static Shot Of(string name, Viewpoint viewpoint) => new($"scene-{SceneName.Range}-{name}", studio =>
        studio.Photograph(SceneName.Range, run =>
        {
            viewpoint.TakeOver(run);
            run.Wait(1.5);
        }));
}
