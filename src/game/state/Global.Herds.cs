/*
 * Gives each species of herd three beginnings of preference keys, ending in countBird, time and
 * second. They are completed elsewhere, so a constant here is not a whole key. None of them is the
 * beginning of another, which keeps the completed keys of two species, or of two values of one
 * species, from coinciding. A new species needs three that keep to this.
 */
namespace Stillhunt.Game.State;

// The prefixes of the herds' keys, which HerdKeys hands out by species.
public static partial class Global
{
    /// <summary>
    /// The stored text, not the constant's name, decides which value is found. The two differ here:
    /// the name has a double N, the text has one and starts with a capital, unlike the other
    /// species' keys.
    /// </summary>
    public const string PARAMETER_BRINNDLET_COUNT_LIVE_BIRD = "Brindlet_countBird";
    public const string PARAMETER_BRINNDLET_TIME = "Brindlet_time";
    public const string PARAMETER_BRINNDLET_COUNT_SECOND = "Brindlet_second";

    /// <summary>
    /// Global also has whole keys that start with goose_, such as goose_1 and goose_sit. What
    /// follows the underscore here differs from those, so no ending added to these can produce one
    /// of them.
    /// </summary>
    public const string PARAMETER_GOOSE_COUNT_LIVE_BIRD = "goose_countBird";
    public const string PARAMETER_GOOSE_TIME = "goose_time";
    public const string PARAMETER_GOOSE_COUNT_SECOND = "goose_second";

    /// <summary>
    /// The text ends in countBird for the four-legged species too, though the constant's name ends
    /// in the animal's own. Making it match would leave counts already stored under the old key
    /// unread.
    /// </summary>
    public const string PARAMETER_HARE_COUNT_LIVE_HARE = "hare_countBird";
    public const string PARAMETER_HARE_TIME = "hare_time";
    public const string PARAMETER_HARE_COUNT_SECOND = "hare_second";

    public const string PARAMETER_BOAR_COUNT_LIVE_BOAR = "boar_countBird";
    public const string PARAMETER_BOAR_TIME = "boar_time";
    public const string PARAMETER_BOAR_COUNT_SECOND = "boar_second";

    public const string PARAMETER_FOX_COUNT_LIVE_FOX = "fox_countBird";
    public const string PARAMETER_FOX_TIME = "fox_time";
    public const string PARAMETER_FOX_COUNT_SECOND = "fox_second";

    public const string PARAMETER_CALF_COUNT_LIVE_CALF = "calf_countBird";
    public const string PARAMETER_CALF_TIME = "calf_time";
    public const string PARAMETER_CALF_COUNT_SECOND = "calf_second";

    public const string PARAMETER_MOOSE_COUNT_LIVE_MOOSE = "moose_countBird";
    public const string PARAMETER_MOOSE_TIME = "moose_time";
    public const string PARAMETER_MOOSE_COUNT_SECOND = "moose_second";

    public const string PARAMETER_BEAR_COUNT_LIVE_BEAR = "bear_countBird";
    public const string PARAMETER_BEAR_TIME = "bear_time";
    public const string PARAMETER_BEAR_COUNT_SECOND = "bear_second";

    public const string PARAMETER_WOLF_COUNT_LIVE_WOLF = "wolf_countBird";
    public const string PARAMETER_WOLF_TIME = "wolf_time";
    public const string PARAMETER_WOLF_COUNT_SECOND = "wolf_second";

    public const string PARAMETER_DEER_COUNT_LIVE_DEER = "deer_countBird";
    public const string PARAMETER_DEER_TIME = "deer_time";
    public const string PARAMETER_DEER_COUNT_SECOND = "deer_second";

    public const string PARAMETER_DUCK_COUNT_LIVE_BIRD = "duck_countBird";
    public const string PARAMETER_DUCK_TIME = "duck_time";
    public const string PARAMETER_DUCK_COUNT_SECOND = "duck_second";

    public const string PARAMETER_PHEASANT_COUNT_LIVE_PHEASANT = "pheasant_countBird";
    public const string PARAMETER_PHEASANT_TIME = "pheasant_time";
    public const string PARAMETER_PHEASANT_COUNT_SECOND = "pheasant_second";

    public const string PARAMETER_PARTRIDGE_COUNT_LIVE_PARTRIDGE = "partridge_countBird";
    public const string PARAMETER_PARTRIDGE_TIME = "partridge_time";
    public const string PARAMETER_PARTRIDGE_COUNT_SECOND = "partridge_second";
}
