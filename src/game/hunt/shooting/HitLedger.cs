/*
 * Each ray of a shot that meets a body calls Strike, which passes the impact on and then books a
 * wound, a kill, both or neither. Money and kills gather in one result manager, made at first use
 * and saved when this component is destroyed. The popup and the level's experience follow every
 * kill, counted or not.
 */
using Stillhunt.Game.Hunt.Hud;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Hunt.Shooting;

/// <summary>Hands a hit to its target and books what comes of it: the wound, or the kill and its experience.</summary>
public sealed class HitLedger : GameComponent
{
    const float PopupSeconds = 2;

    /// <summary>The experience popup.</summary>
    public required Template score { get; init; }

    public required LevelScript level { get; init; }

    public ResultHuntingManager resultHuntingManager => field ??= new(Preferences);

    bool CountsKills => !ActiveScene.Equals(SceneName.Lodge, StringComparison.OrdinalIgnoreCase);

    public void Strike(SceneObject struck, Impact impact)
    {
        // Once a target reports itself dead, later pellets of the same shot pass it by, so its
        // kill is not booked twice.
        if (struck.Find<IAnimalMove>() is not { } target || target.isDead())
            return;

        Owner.Get<MainScript>().SendShotMessageCollege(struck.Position);
        target.ActivateAutoloot();
        struck.Send(Impact.Message, impact);

        // The energy is read only after the message, since it is the struck object's own handler
        // that takes the hit.
        var isKilled = target.getEnergy() <= BaseBeastClass.MostEnergyWhenKilled;
        if (target is BaseBeastClass { isInjure: true } wounded)
            BookWound(wounded, isKilled);
        if (isKilled)
            BookKill(target, struck.Position);
    }

    protected override void OnDestroyed() => resultHuntingManager.SaveObject();

    // A penalty is charged once, and refunded only if it was charged: a first hit can leave a single hit point.
    void BookWound(BaseBeastClass beast, bool isKilled)
    {
        if (isKilled && beast.isInjureGet)
        {
            beast.AddScore();
            resultHuntingManager.TakeAwayWoundMoney(beast.name);
        }
        else if (!isKilled && !beast.isInjureGet)
        {
            beast.TakeAwayScore();
            resultHuntingManager.AddWoundMoney(beast.name);
        }
    }

    void BookKill(IAnimalMove target, Vector3 place)
    {
        // Range targets answer true to IsGetResult, so they skip this block but still bring
        // experience below. Marking the target first keeps its kill from being saved again.
        if (CountsKills && !target.IsGetResult())
        {
            target.SetGetResult(true);
            resultHuntingManager.SaveDataAll(target.getName());
            target.SetResultHutingManager(resultHuntingManager);
        }

        var points = Expirience.experience[target.getName()];
        ShowPopup(points, place);
        level.IncreaceCurrentValue(points);
    }

    void ShowPopup(int points, Vector3 place)
    {
        var popup = score.Spawn(Runtime.Scenes.Root, place, Owner.Rotation);
        popup.Get<LookAtPersonage>().setGameObject(Owner);
        popup.Get<MoveScore>().OnStart();
        popup.Get<MoveScore>().SetCountScore(points);
        popup.Destroy(PopupSeconds);
    }
}
