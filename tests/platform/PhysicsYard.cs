/*
 * Sets up a small running scene for physics tests. Put builds an object from its components and
 * adds it to the scene; Hunter uses it to make a capsule that Legs moves in physics steps and
 * whose contacts Ears writes down. Disposing the yard ends the run.
 */
namespace Stillhunt.Tests.Platform;

/// <summary>A running scene into which a test drops the things that it wants to see meet.</summary>
sealed class PhysicsYard : IDisposable
{
    public const float Level = 25;

    public static readonly HeightField Flat = HeightField.Sample(new(-100), 100, 2, _ => Level);

    /// <summary>
    /// Heights lie within 7 of the level, from 18 to 32.
    /// </summary>
    public static readonly HeightField Rolling = HeightField.Sample(
        new(-200), 4, 300, place => Level + 4 * MathF.Sin(place.X / 14) + 3 * MathF.Cos(place.Y / 11));

    /// <summary>
    /// Run is set by its initializer before this body starts, so Put can already use the scene.
    /// </summary>
    public PhysicsYard(HeightField? land = null)
    {
        if (land is not null)
            Put("Terrain", default, new GroundCollider { Field = land });
    }

    public Simulation Run { get; } = TestScene.Play(_ => { });
    public PhysicsWorld Physics => Run.Runtime.Physics;

    public static BoxCollider Block(Vector3 size, Layer layer = Layer.Thing) =>
        new() { Shape = new(default, size), Layer = layer };

    public T Put<T>(string name, Vector3 at, T first, params Component[] more) where T : Component
    {
        var thing = new SceneObject(name) { LocalPosition = at };
        foreach (var component in more.Prepend(first))
            thing.Add(component);
        // The object joins the scene only once its components are on it, so they find one another
        // from the start.
        Run.Scenes.Root.AddChild(thing);
        return first;
    }

    /// <summary>A hunter standing on the level, who moves as the game moves him.</summary>
    public Legs Hunter(float x = 0, float z = 0) =>
        Put("Capsule", new(x, Level + 3.5f, z), new Legs(), new CharacterBody(), new Ears());

    public void Dispose() => Run.Dispose();

    public sealed class Legs : Component
    {
        public Vector3 Pace { get; set; }
        public CharacterBody Capsule => Owner.Get<CharacterBody>();
        public Vector3 Sole => Owner.Position + Vector3.Down * Capsule.Height / 2;

        /// <summary>
        /// The steady downward 10 keeps the capsule pressed to the ground; it is a speed, which the
        /// step's length turns into a distance.
        /// </summary>
        protected override void OnPhysicsStep() => Capsule.Move((Pace + Vector3.Down * 10) * Clock.StepSeconds);
    }

    public sealed class Ears : Component, ITouchListener, ITriggerListener
    {
        public List<string> Heard { get; } = [];
        /// <summary>
        /// A set, because a contact that lasts is reported again and again.
        /// </summary>
        public HashSet<string> Lasting { get; } = [];

        public void OnTouched(Collider other) => Heard.Add("touched " + other.Owner.Name);

        public void OnStillTouching(Collider other) => Lasting.Add(other.Owner.Name);

        public void OnEntered(Collider other) => Heard.Add("entered " + other.Owner.Name);

        public void OnLeft(Collider other) => Heard.Add("left " + other.Owner.Name);
    }
}
