using Stillhunt.Game.State;

namespace Stillhunt.Game.Hunt;

/// <summary>
/// Anything that can be shot, with its wound penalty and the collecting of its carcass. A derived class handles
/// <see cref="Impact.Message"/>, and passes its touches on to <see cref="CheckGetScoreCollision"/>.
/// </summary>
public abstract class BaseBeastClass : GameComponent, IAnimalMove
{
    /// <summary>The shot books a kill on a target that answers no more energy than this.</summary>
    public const int MostEnergyWhenKilled = 1;

    const float AutolootSeconds = 5;

    ResultHuntingManager? resultHuntingManager;

    /// <summary>One of the names in <see cref="Species"/>.</summary>
    public string name { get; set; } = "";

    /// <summary>It has survived a hit that did damage. Only finishing it clears this, not a revival.</summary>
    public bool isInjure { get; set; }

    /// <summary>The penalty for the wound has been charged.</summary>
    public bool isInjureGet { get; set; }

    public bool startAutoloot { get; set; }

    public bool dead { get; set; }

    public bool isGetResult { get; set; }

    public bool isDead() => dead;

    public virtual bool IsGetResult() => isGetResult;

    public virtual void SetGetResult(bool value) => isGetResult = value;

    public virtual void CheckGetScoreCollision(string collision)
    {
        if (collision == Hunter.BodyName && dead)
            Collect();
    }

    public virtual string getName() => name;

    public virtual int getEnergy() => 0;

    public virtual void ActivateAutoloot() => startAutoloot = true;

    /// <summary>Refunds the wound penalty.</summary>
    public virtual void AddScore()
    {
        var penalty = Expirience.WoundPenalty(name);
        Score.AddScoreReceived(penalty);
        Score.TakeAwayScoreWound(penalty);
        isInjure = isInjureGet = false;
    }

    /// <summary>Charges the wound penalty.</summary>
    public virtual void TakeAwayScore()
    {
        var penalty = Expirience.WoundPenalty(name);
        Score.AddScoreSpend(penalty);
        Score.AddScoreWound(penalty);
        isInjureGet = true;
    }

    public virtual void SetResultHutingManager(ResultHuntingManager manager) => resultHuntingManager = manager;

    public IEnumerable<Wait> StartAutoloot()
    {
        yield return Wait.Seconds(AutolootSeconds);
        Collect();
    }

    public void SaveResultTake() => resultHuntingManager?.SaveDataTake(name);

    /// <summary>Marks the death and starts the timed collection, so stop the other routines first.</summary>
    protected virtual void BecomeCarcass()
    {
        dead = true;
        if (startAutoloot)
            StartRoutine(StartAutoloot());
        startAutoloot = false;
    }

    /// <summary>
    /// The energy of one that lives on until its hit points are gone: none once it has fallen, and while it lives
    /// more than the shot books as a kill, even with a single hit point left.
    /// </summary>
    protected int EnergyUntilItFalls(int hitPoints) => dead ? 0 : Math.Max(hitPoints, MostEnergyWhenKilled + 1);

    /// <summary>Lets a revived animal be hit, and counted, again.</summary>
    protected void BeginLife() => dead = isGetResult = false;

    void Collect()
    {
        Score.AddScoreReceived(Expirience.experience[name]);
        Owner.Hide();
        SaveResultTake();
    }
}
