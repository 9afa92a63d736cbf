using Stillhunt.Content.Models.Birds;
using Stillhunt.Content.Sounds;
using Stillhunt.Game.Animals.Birds.Ducks;
using Stillhunt.Game.Animals.Birds.Flying;
using Stillhunt.Game.Animals.Birds.Fowl;
using Stillhunt.Game.Animals.Birds.Songbirds;
using Stillhunt.Game.Animals.Common;

namespace Stillhunt.Content.Herds;

/// <summary>The birds. Their names are those by which animals know to pass through them.</summary>
public static class Birds
{
    const float VoiceReach = 350;
    const float HonkReach = 500;

    // The scripts push with fixed forces, so the mass sets the speed: 14, 18 and 22 for these three.
    const float PigeonMass = 0.24f;
    const float PartridgeMass = 0.37f;
    const float DuckMass = 0.38f;

    // A pheasant gathers speed all the way. At this mass it does 30 as it leaves a shotgun's range; one heavy enough
    // to go no faster than that would leave its cover at a walk.
    const float PheasantMass = 1;

    /// <summary>In the world's units.</summary>
    const float ShellRadius = 0.3f;

    public static Kind Pigeon { get; } =
        new(Perching<PigeonFlyingScript>("pigeon", BirdModels.Pigeon, BirdSounds.ClappingWings));

    public static Kind Brindlet { get; } =
        new(Perching<BirdFlyingScript>("brindlet 1", BirdModels.Brindlet, BirdSounds.QuickWings));

    public static Kind GrayPartridge { get; } = new(Partridge(BirdModels.GrayPartridge), 30);
    public static Kind RedLeggedPartridge { get; } = new(Partridge(BirdModels.RedLeggedPartridge), 24);
    public static Kind CockPheasant { get; } = new(Pheasant(BirdModels.CockPheasant), 60);
    public static Kind HenPheasant { get; } = new(Pheasant(BirdModels.HenPheasant), 50);

    public static Template Duck { get; } = new("duck", bird =>
    {
        Hatch(bird, BirdModels.Duck, new() { Mass = DuckMass, HasGravity = false, Floats = true });
        bird.Add(new SoundSource { Clip = BirdSounds.Quack, Reach = VoiceReach });
        bird.Add(new Looming());
        bird.Add(new DuckFlyingScript());
    });

    /// <summary>A whole flock makes for one point, so a living goose's box stops nothing but shot.</summary>
    public static Template Goose { get; } = new("GoosePrefab", bird =>
    {
        Hatch(bird, BirdModels.Goose, new() { Mass = PigeonMass, HasGravity = false, Floats = true }).IsTrigger = true;
        bird.Add(new SoundSource { Clip = BirdSounds.Honks, Loops = true, PlaysWhenEnabled = true, Reach = HonkReach });
        AddWings(bird, BirdSounds.ClappingWings);
        bird.Add(new Looming());
        bird.Add(new BirdFlyingScript());
    });

    /// <summary>It meets only the ground, because one that touched a neighbour would give up its flight.</summary>
    public static Template Songbird { get; } = new("songbird", bird =>
    {
        bird.Tag = sng_Bird.BirdTag;
        Hatch(bird, BirdModels.Songbird, new() { Mass = PigeonMass, HasGravity = false }, Layer.Debris).IsTrigger = true;
        bird.Add(new SoundSource { Reach = VoiceReach });
        AddWings(bird, BirdSounds.QuickWings);
        bird.Add(new sng_Bird { song1 = BirdSounds.TrillingSong, song2 = BirdSounds.WarblingSong });
    });

    static Template Perching<TScript>(string name, BirdModel model, Sound wings)
        where TScript : FlyingScript, new() => new(name, bird =>
    {
        Hatch(bird, model, new() { Mass = PigeonMass, IsKinematic = true, Floats = true });
        bird.Add(new SoundSource { Reach = VoiceReach });
        AddWings(bird, wings);
        bird.Add(new TScript());
    });

    static Template Partridge(BirdModel model) => new("patridge", bird =>
    {
        Hatch(bird, model, OnFoot(PartridgeMass, drag: 0));
        bird.Add(new PartridgeMoveScript());
    });

    static Template Pheasant(BirdModel model) => new("pheasant", bird =>
    {
        Hatch(bird, model, OnFoot(PheasantMass, PheasantBMoveScript.SittingDrag));
        bird.Add(new SoundSource { Reach = VoiceReach });
        bird.Add(new PheasantBMoveScript { audioClip = BirdSounds.PheasantFlush });
    });

    static Body OnFoot(float mass, float drag) =>
        new() { Mass = mass, Drag = drag, MeetsGroundUpright = true, Frozen = Axes.Turning, Floats = true };

    static BoxCollider Hatch(SceneObject bird, BirdModel model, Body body, Layer layer = Layer.Thing)
    {
        model.Dress(bird);
        bird.Add(body);
        return bird.Add(new BoxCollider { Shape = model.BodyBox, Layer = layer });
    }

    // The shell only keeps the bird out of the ground. A sound has several takes, so one serves for both.
    static void AddWings(SceneObject bird, Sound beating)
    {
        var radius = ShellRadius / bird.LocalScale.X;
        var shell = bird.Add(new SphereCollider { Centre = Vector3.Up * radius, Radius = radius, Layer = Layer.Debris });
        bird.Add(new Wings { flyAway1 = beating, flyAway2 = beating, solidCollider = shell });
    }
}
