using Stillhunt.Game.Hunt;

namespace Stillhunt.Game.Animals.Common;

/// <summary>What any animal's script has: its record, its spawner, its body, and a carcass to be collected.</summary>
public abstract class AnimalScript(string species) : BaseBeastClass, ITouchListener
{
    const float WalkingDrag = 0.5f;

    /// <summary>Its copy of the hunt clock, which its spawner sets at every tick.</summary>
    public long Time { get; set; }

    /// <summary>The latest flight of a bird, which stays here after it has ended.</summary>
    public IFlight? Flight { get; internal set; }

    protected IAnimalContainer container { get; private set; } = null!;
    protected ISpawnScript spawnScript { get; private set; } = null!;
    protected SceneObject player { get; private set; } = null!;

    protected Animator anim => field ??= Owner.FindBelow<Animator>()!;
    protected Body body => field ??= Owner.Get<Body>();
    protected BoxCollider beastCollider => field ??= Owner.Get<BoxCollider>();
    protected SoundSource song => field ??= Owner.Get<SoundSource>();

    protected virtual IgnoreList PassesThrough => IgnoreList.Animals;

    public void SetContainer(IAnimalContainer record) => container = record;

    public void SetSpawnScript(ISpawnScript spawner) => spawnScript = spawner;

    public void SetPlayer(SceneObject hunter) => player = hunter;

    public virtual void OnTouched(Collider other)
    {
        CheckGetScoreCollision(other.Owner.Name);
        PassesThrough.Apply(Owner, other.Owner);
    }

    public virtual void OnStillTouching(Collider other) { }

    protected override void OnCreated() => name = species;

    // Some run through the hunter while they live, but he must be able to walk into any carcass to pick it up.
    protected override void BecomeCarcass()
    {
        base.BecomeCarcass();
        if (player is { } hunter)
            Owner.Get<Collider>().Heed(hunter.Get<Collider>());
    }

    /// <summary>Takes away what speed the body has of its own: on a leg the script moves it.</summary>
    protected void SteadyBody() => (body.Velocity, body.Drag) = (Vector3.Zero, WalkingDrag);

    /// <summary>Sends the body of one that was killed at a run tumbling on.</summary>
    protected void Throw(Vector3 force)
    {
        body.AddForce(force);
        body.AddTorque(Vector3.Right);
    }

    /// <summary>The moment between the killing hit and the fall.</summary>
    protected IEnumerable<Wait> Stagger(Action fall)
    {
        yield return Wait.Seconds(Dice.Between(0.1f, 0.5f));
        fall();
    }
}
