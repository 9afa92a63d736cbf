using Stillhunt.Content.Maps.Land;

namespace Stillhunt.Content.Maps.Building;

/// <summary>All that is worked out from a landscape's description. It never changes, so runs may share one.</summary>
sealed class Scenery
{
    public Scenery(Landscape land, IProgress<float> progress)
    {
        // The shares of progress are those of the time that each step was measured to take. Steps that do not wait
        // for each other are taken side by side.
        Survey = new(land);
        progress.Report(0.2f);
        var distant = Task.Run(() => (GroundMesh.Chunks(Survey), WaterMesh.Of(Survey), HorizonOf(Survey), CloudMesh.Of(land).ToArray()));
        var painting = Task.Run(() => new GroundPaint(Survey));
        var planted = new Sower(Survey).Sow();
        Obstacles = planted.FindAll(each => each.Fixture.Obstacles.Count > 0);
        var shadows = new Shadows(Survey, planted);
        var paint = painting.GetAwaiter().GetResult();
        progress.Report(0.5f);

        var picturing = Task.Run(() => paint.Under(shadows));
        var charting = Task.Run(() => Chart.Picture(Survey, paint, shadows, planted));
        Stands = Stand.Of(planted, paint, shadows);
        (GroundPicture, ChartPicture) = (picturing.GetAwaiter().GetResult(), charting.GetAwaiter().GetResult());
        progress.Report(0.8f);
        (Chunks, Water, Horizon, Clouds) = distant.GetAwaiter().GetResult();
        progress.Report(0.9f);
    }

    public Survey Survey { get; }
    public List<Planted> Obstacles { get; }
    public Stand[] Stands { get; }
    public Bitmap GroundPicture { get; }
    public Bitmap ChartPicture { get; }
    public Detail[][] Chunks { get; }
    public Mesh Water { get; }
    public Detail[][] Horizon { get; }
    public Mesh[] Clouds { get; }

    static Detail[][] HorizonOf(Survey survey) =>
    [
        [new(RidgeMesh.Plain(survey))],
        .. survey.Land.Horizon.AsParallel().AsOrdered().SelectMany((ridge, i) => new RidgeMesh(survey, ridge, survey.Land.Seed + 50 * i).Build()),
    ];
}
