using Stillhunt.Content.Maps.Building;
using Stillhunt.Content.Maps.Land;
using Stillhunt.Game.Hunt;

namespace Stillhunt.Content.Maps;

/// <summary>Turns the description of a landscape into the objects of a scene.</summary>
public static class LandscapeBuilder
{
    const float WallThickness = 20;
    const float WallHeight = 400;
    const float WaterDepth = 10;

    /// <summary>The rangefinder also reads the first trees beyond the border.</summary>
    const float SolidBeyondBorder = 60;

    /// <summary>A flushed bird rises from wherever it sat, so it clears ground no higher than the water.</summary>
    const float HighestSolidBeyondBorder = Landscape.WaterLevel;

    /// <summary>Adds ground, water, plants, landmarks, border, horizon, sky, the air's sound and the minimap's card.</summary>
    /// <returns>The ground's heights.</returns>
    public static HeightField Build(Landscape land, SceneObject root, IProgress<float> progress)
    {
        var scenery = new Scenery(land, progress);
        AddGround(root.AddChild(MapNames.Ground), scenery);
        AddWater(root, scenery);
        AddFixtures(root.AddChild("Fixtures"), scenery);
        AddBorder(root, land);
        AddSky(root.AddChild("Sky"), scenery);
        root.AddChild("Chart").Add(new MeshView(Chart.Card(land), new() { Picture = scenery.ChartPicture, IsLit = false })
        {
            Layer = ViewLayers.Chart,
        });
        return scenery.Survey.Ground;
    }

    static void AddGround(SceneObject terrain, Scenery scenery)
    {
        var material = new Material { Picture = scenery.GroundPicture, Softness = 0.2f, IsDappled = true };
        terrain.Add(new GroundCollider { Field = SolidPartOf(scenery.Survey) });
        foreach (var chunk in scenery.Chunks)
            terrain.Add(new MeshView(chunk, material));
    }

    // Flushed birds make for points far beyond the border, climbing so gently that they would fly into the hills there.
    static HeightField SolidPartOf(Survey survey) => survey.Measure(place =>
        MathF.Min(survey.Ground.HeightAt(place), survey.Outside(place) > 0 ? HighestSolidBeyondBorder : float.MaxValue));

    // One box serves all waters: it is under the ground wherever the land is dry.
    static void AddWater(SceneObject root, Scenery scenery)
    {
        if (scenery.Water.TriangleCount == 0)
            return;

        var (water, survey) = (root.AddChild(MapNames.Water), scenery.Survey);
        water.Add(new MeshView(scenery.Water, new() { Finish = Finish.Water }));
        water.Add(new BoxCollider
        {
            Shape = new(survey.Land.Centre.AtHeight(Landscape.WaterLevel - WaterDepth / 2), new(survey.Side, WaterDepth, survey.Side)),
            Layer = Layer.Water,
        });
    }

    static void AddFixtures(SceneObject fixtures, Scenery scenery)
    {
        var scatters = scenery.Stands.AsParallel().AsOrdered()
            .Select(stand => new Scatter(stand.Fixture.Levels, stand.Fixture.Material, stand.Copies));
        foreach (var scatter in scatters)
            fixtures.Add(scatter);

        foreach (var each in scenery.Obstacles.Where(each => scenery.Survey.Outside(each.Position.Plan) < SolidBeyondBorder))
        {
            var obstacle = fixtures.AddChild("Obstacle", each.Position);
            (obstacle.LocalRotation, obstacle.LocalScale) = (each.Placement.Rotation, each.Placement.Scale);
            foreach (var collider in each.Fixture.Obstacles)
                obstacle.Add(collider());
        }
    }

    static void AddBorder(SceneObject root, Landscape land)
    {
        Vector2[] sides = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
        foreach (var (number, side) in sides.Index())
        {
            var centre = land.Centre + side * (land.Size + new Vector2(WallThickness)) / 2;
            var plan = Vector2.Lerp(land.Size + new Vector2(2 * WallThickness), new(WallThickness), Vector2.Abs(side));
            root.AddChild(number == 0 ? "Cube" : $"Cube ({number})", centre.AtHeight(Landscape.GroundLevel))
                .Add(new BoxCollider { Shape = new(Vector3.Zero, plan.AtHeight(WallHeight)), Layer = Layer.Border });
        }
    }

    static void AddSky(SceneObject sky, Scenery scenery)
    {
        var land = scenery.Survey.Land;
        sky.Add(new Sky(land.Weather));
        sky.Add(new SoundSource { Clip = land.Air, Loops = true, PlaysWhenEnabled = true });
        foreach (var sector in scenery.Horizon)
            sky.Add(new MeshView(sector, new() { Haze = 0.92f }));
        foreach (var cloud in scenery.Clouds)
            sky.Add(new MeshView(cloud, CloudMesh.Material));
        if (land.Flurry is { } style)
        {
            var flurry = sky.AddChild("Flurry");
            flurry.Add(new Flurry());
            flurry.Add(new Particles(style) { PlaysAtOnce = true });
        }
    }
}
