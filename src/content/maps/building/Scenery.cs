using Stillhunt.Content.Maps.Land;

namespace Stillhunt.Content.Maps.Building;

/// <summary>All that is worked out from a landscape's description. It never changes, so runs may share one.</summary>
sealed class Scenery
{
    public Scenery(Landscape land, IProgress<float> progress)
    {
        // The shares of progress are those of the time that each step was measured to take.
        Survey = new(land);
        progress.Report(0.15f);
        var planted = new Sower(Survey).Sow();
        Obstacles = planted.FindAll(each => each.Fixture.Obstacles.Count > 0);
        progress.Report(0.3f);
        var (paint, shadows) = (new GroundPaint(Survey), new Shadows(Survey, planted));
        progress.Report(0.5f);
        GroundPicture = paint.Under(shadows);
        Stands = Stand.Of(planted, paint, shadows);
        progress.Report(0.65f);
        ChartPicture = Chart.Picture(Survey, paint, shadows, planted);
        progress.Report(0.75f);
        Chunks = GroundMesh.Chunks(Survey);
        Water = WaterMesh.Of(Survey);
        Horizon =
        [
            RidgeMesh.Plain(Survey),
            .. land.Horizon.AsParallel().AsOrdered().SelectMany((ridge, i) => new RidgeMesh(Survey, ridge, land.Seed + 50 * i).Build()),
        ];
        Clouds = [.. CloudMesh.Of(land)];
        progress.Report(0.9f);
    }

    public Survey Survey { get; }
    public List<Planted> Obstacles { get; }
    public Stand[] Stands { get; }
    public Bitmap GroundPicture { get; }
    public Bitmap ChartPicture { get; }
    public Detail[][] Chunks { get; }
    public Mesh Water { get; }
    public Mesh[] Horizon { get; }
    public Mesh[] Clouds { get; }
}
