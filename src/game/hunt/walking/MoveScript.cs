/*
 * Each physics step turns the move stick's input into a ground direction, a pace and a fall speed,
 * moves the character body by them, and then lets the stride sound and bob. Trigger crossings, the
 * seat message and aiming only set state, which the next step reads through Speed. Vertical speed
 * is carried from step to step in m_MoveDir.Y, and the frame pass clears it whenever contact with
 * the ground changes. The class's other part, which handles death, shares the body, the standing
 * height and the target rotation.
 */
using Stillhunt.Game.Hunt.Sticks;
using Stillhunt.Game.Hunt.Weapons;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Hunt.Walking;

/// <summary>The hunter's body: it walks as the move stick says, wades, sits in the hide, and dies.</summary>
public sealed partial class MoveScript : GameComponent, ITriggerListener
{
    public const float StandingHeight = 7;

    const float SeatedHeight = 4;
    const float AimingPace = 0.5f;
    const float RunFactor = 2;
    const float speedIncreaceWater = 0.7f;

    float speedSmooth = 1;
    bool isWater;
    bool isSeetDown;
    bool m_PreviouslyGrounded;
    Vector3 m_MoveDir;

    public required MoveController moveController { get; init; }

    public required WeaponScopedController weaponScopedController { get; init; }

    public required Stride Stride { get; init; }

    /// <summary>The goose hide's controls, if the map has a hide. They get the message "ActivateControll".</summary>
    public Component? gooseController { get; set; }

    /// <summary>Whether his pace is <see cref="walkSpeed"/> or <see cref="runSpeed"/>.</summary>
    public bool isWalk { get; init; } = true;

    public float walkSpeed { get; init; } = 6;

    public float runSpeed { get; init; } = 12;

    public float m_StickToGroundForce { get; init; } = 10;

    public float m_GravityMultiplier { get; init; } = 1;

    CharacterBody m_CharacterController => field ??= Owner.Get<CharacterBody>();

    /// <summary>
    /// Sitting overrides everything. Otherwise the factors multiply: walking at 6, aiming and
    /// wading gives 6 * 0.5 * 0.7 = 2.1.
    /// </summary>
    float Speed => isSeetDown ? 0 : (isWalk ? walkSpeed : runSpeed) * speedSmooth * (isWater ? speedIncreaceWater : 1);

    public void WeaponScoped(bool value) => speedSmooth = value ? AimingPace : 1;

    [Message]
    public void SeetDown(bool value)
    {
        isSeetDown = value;
        m_CharacterController.Height = value ? SeatedHeight : StandingHeight;
    }

    public void ActivateGooseSpawnControll(bool value)
    {
        Analytics.SendOnce(Analytics.MESSAGE_GOOSE_ENTER);
        gooseController?.Owner.Send("ActivateControll", value);
    }

    public void GooseSpawnCollider() => ActivateGooseSpawnControll(true);

    void ITriggerListener.OnEntered(Collider other) => Cross(other, inward: true);

    void ITriggerListener.OnLeft(Collider other) => Cross(other, inward: false);

    /// <summary>
    /// RotateSelf multiplies its turn onto this rotation, and a default quaternion is all zeros,
    /// which no product would change.
    /// </summary>
    protected override void OnCreated() => m_CharacterTargetRot = Owner.LocalRotation;

    protected override void OnPhysicsStep()
    {
        var input = moveController.InputDirection;
        var direction = AlongGround(Owner.Forward * input.Y + Owner.Right * input.X);
        // The weapon sways while he runs in any direction, and is still whenever he stands.
        var runs = moveController.IsRun() && direction != Vector3.Zero;
        if (runs)
            weaponScopedController.RunStart();
        else
            weaponScopedController.RunStop();

        // On the ground a constant downward speed keeps him pressed to slopes. In the air gravity
        // adds to the last step's Y, so he falls ever faster.
        var fall = m_CharacterController.IsGrounded
            ? -m_StickToGroundForce
            : m_MoveDir.Y + Runtime.Physics.Gravity.Y * m_GravityMultiplier * Clock.StepSeconds;
        // Only the level part of the direction counts, so a slope slows him: at 45 degrees
        // straight uphill, 6 becomes about 4.2.
        m_MoveDir = (direction.Plan * Speed * (runs ? RunFactor : 1)).AtHeight(fall);
        m_CharacterController.Move(m_MoveDir * Clock.StepSeconds);

        if (input != Vector2.Zero)
            Stride.Advance(m_CharacterController, Speed * (isWalk ? 1 : runSpeed), isWater);
    }

    protected override void OnFrame()
    {
        // Or he would step off a ledge at the speed that held him to it.
        if (m_CharacterController.IsGrounded != m_PreviouslyGrounded)
            m_MoveDir.Y = 0;
        m_PreviouslyGrounded = m_CharacterController.IsGrounded;
    }

    /// <summary>
    /// The result has unit length, so a light push of the stick walks as fast as a full one. With
    /// no ground within reach the wanted direction is kept untilted.
    /// </summary>
    Vector3 AlongGround(Vector3 wanted) =>
        Runtime.Physics.CastSphere(Owner.Position, radius: 0.5f, Vector3.Down, length: 1, out var ground)
            ? wanted.OnPlane(ground.Normal).Unit
            : wanted.Unit;

    /// <summary>
    /// Boundaries are told apart by their object's name alone, and other triggers change nothing.
    /// </summary>
    void Cross(Collider boundary, bool inward)
    {
        if (boundary.Owner.Name == MapNames.Hide)
            ActivateGooseSpawnControll(inward);
        else if (boundary.Owner.Name == MapNames.Water)
            isWater = inward;
    }
}
