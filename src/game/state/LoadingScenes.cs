/*
 * Sends the balance to the analytics, picks a picture and starts a routine that brings the player
 * to the stored scene. The routine waits until the texts are ready, then starts the load and
 * copies its progress to the bar once a frame. The stored target serves one load: it is set back
 * to the menu once the load has been started, so a later pass with no new target ends there.
 */
namespace Stillhunt.Game.State;

/// <summary>Every change of scene passes through here: it loads the stored target behind a picture and a bar.</summary>
public sealed class LoadingScenes : GameComponent
{
    /// <summary>Above this balance the richer pictures are shown.</summary>
    const int countMoney = 2000;

    const int PlainPicture = 6;
    const int FirstRichPicture = 8;
    const int LastRichPicture = 9;
    const int LevelForAllPictures = 4;

    const int CoinsPerBucket = 1000;
    const int TopBucket = 9;

    public required Slider progressSlider { get; init; }
    public required Image loadingImage { get; init; }

    /// <summary>At least ten.</summary>
    public required IReadOnlyList<Picture> images { get; init; }

    public void SendAnalitycsMoney() => Analytics.SendMessage(Analytics.MESSAGE_MONEY + BucketOf(Score.GetScore()));

    public void SetProgress(float value) => progressSlider.Value = value;

    public IEnumerable<Wait> LoadSceneAsync()
    {
        while (!Localization.GetIsReady())
            yield return Wait.Frame;

        var target = Preferences.String(Global.SCENE_TARGET_NAME) ?? SceneName.Menu;
        // A stored name that cannot be loaded leads to the menu, and the settings are then not
        // reported.
        var exists = Runtime.Scenes.CanLoad(target);
        if (exists)
            ReportSettings();

        var load = Runtime.Scenes.Load(exists ? target : SceneName.Menu);
        Analytics.SendMessage(Analytics.MESSAGE_MAP_STARTED + target);
        Preferences.Set(Global.SCENE_TARGET_NAME, SceneName.Menu);
        while (!load.IsDone)
        {
            SetProgress(load.Progress);
            yield return Wait.Frame;
        }
    }

    protected override void OnStarted()
    {
        (progressSlider.Min, progressSlider.Max) = (0, 1);
        SendAnalitycsMoney();
        StartRoutine(LoadSceneAsync());
        loadingImage.Picture = ChoosePicture();
    }

    /// <summary>
    /// The range is named in whole thousands: 999 gives "_1", 2500 gives "2_3", and 9000 or more
    /// gives "9_".
    /// </summary>
    static string BucketOf(int balance) => (balance / CoinsPerBucket) switch
    {
        < 1 => "_1",
        >= TopBucket => $"{TopBucket}_",
        var thousands => $"{thousands}_{thousands + 1}",
    };

    /// <summary>
    /// A balance of exactly 2000 still gets the plain picture. Above it, level 4 opens the whole
    /// list to the draw.
    /// </summary>
    Picture ChoosePicture() =>
        Score.GetScore() <= countMoney ? images[PlainPicture]
        : PlayerLevel >= LevelForAllPictures ? Dice.Pick(images)
        : images[Dice.Whole(FirstRichPicture, LastRichPicture)];

    void ReportSettings()
    {
        var volume = Preferences.Float(Global.PARAMETER_VOLUME) ?? 0;
        Analytics.SendMessage(Analytics.MESSAGE_VOLUME + volume.InDecimal());
        Log($"volume -- {Analytics.MESSAGE_VOLUME}{((int)(volume * 10)).InDecimal()}");
        Analytics.SendMessage($"{Analytics.GUN_NAME}_{Preferences.String(Global.WEAPON_NAME)}");
    }
}
