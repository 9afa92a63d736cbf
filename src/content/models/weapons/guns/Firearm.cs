using Stillhunt.Content.Models.Weapons.Hands;

namespace Stillhunt.Content.Models.Weapons.Guns;

/// <summary>
/// A gun's shape and how it works. Its origin is the middle of the breech face, and it points along z. A stroke of
/// its action runs from 0, shut, through <see cref="Open"/> to 1, shut again.
/// </summary>
abstract class Firearm
{
    public const float Open = 0.5f;

    readonly Lazy<(Mesh Wood, Mesh Steel)> meshes;

    protected Firearm() => meshes = new(Make);

    public required string Name { get; init; }
    public required Stock Stock { get; init; }
    public required float BarrelLength { get; init; }

    /// <summary>How hard it kicks, beside a twelve-bore.</summary>
    public float Kick { get; init; } = 1;

    /// <summary>From the last cartridge going in until the hunter may fire again.</summary>
    public float ClosingSeconds { get; init; } = 1.4f;

    /// <summary>How long a stroke of the action takes, when it is not hurried.</summary>
    public float StrokeSeconds { get; init; } = 1.1f;

    public abstract Vector3 Trigger { get; }

    /// <summary>Where the eye is when the gun is raised, and the point of the sights that it looks at.</summary>
    public abstract (Vector3 Eye, Vector3 Sight) SightLine { get; }

    /// <summary>Where the gun is held before the eye to be loaded.</summary>
    public abstract Placement Loading { get; }

    public virtual bool IsWorkedAfterShot => true;
    public virtual bool HasScope => false;

    /// <summary>The right hand opens such a gun and loads it. Any other is loaded shut, by the left.</summary>
    public virtual bool IsLoadedOpen => true;

    /// <summary>How many cartridges can be seen in it when it is open.</summary>
    public virtual int Chambers => 0;

    /// <summary>The underside of the fore-end, where the left hand lies.</summary>
    protected abstract Vector3 ForeEnd { get; }

    /// <summary>Where the moving part is at a moment of the stroke.</summary>
    public abstract Placement ActionAt(float stroke);

    /// <summary>Where the head of a cartridge is on its way in, from 0 (lined up) to 1 (home).</summary>
    public abstract Placement Feed(int cartridge, float way, float stroke);

    public virtual Grasp LeftHandAt(float stroke) => Grasps.ForeEnd.At(ForeEnd).CarriedBy(ActionAt(stroke));

    public virtual Grasp RightHandAt(float stroke) => Grasps.Grip.At(Trigger);

    /// <summary>Gives an object, whose units are millimetres, the look of this gun.</summary>
    public void Dress(SceneObject model, ViewLayers layer = ViewLayers.World, Animator? animator = null)
    {
        model.Add(new MeshView(meshes.Value.Wood, Gunsmithing.Oiled) { Layer = layer, Animator = animator });
        model.Add(new MeshView(meshes.Value.Steel, Gunsmithing.Polished) { Layer = layer, Animator = animator });
    }

    /// <summary>Adds all but the butt and the trigger.</summary>
    protected abstract void Build(Workpiece gun);

    /// <summary>Rises from 0 to 1 over a part of the opening, and falls again over the same of the closing.</summary>
    protected static float Stage(float from, float to, float stroke) =>
        Ease.Smooth(from, to, MathF.Min(stroke, 1 - stroke));

    (Mesh Wood, Mesh Steel) Make()
    {
        var gun = new Workpiece();
        Stock.Build(gun, Trigger);
        Build(gun);
        return gun.Finish();
    }
}
