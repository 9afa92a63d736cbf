/*
 * Builds the scenes to look for unset properties and missing texts, holds each language file
 * against the keys of all files and of the code, and compares a shell script's scene list with the
 * content's. The theories take their cases from the content and LocalizationManager. KeysOf
 * decides what counts as a translated key, and AssertNone turns the gaps found into one failure
 * message.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Stillhunt.Content;
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Tests;

/// <summary>Checks of all that ships, which find a new scene or text by themselves.</summary>
public class ContentTests
{
    static readonly GameContent Content = new();

    public static TheoryData<string> Scenes => [.. Content.SceneNames];
    public static TheoryData<string> LanguageFiles => [.. LocalizationManager.Files.Values];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_is_wired_whole_and_has_all_its_texts(string scene)
    {
        var root = new SceneObject(scene);
        Content.Scene(scene)!.Build(root, new Progress<float>());

        // A null counts as unwired only where a publicly settable property of a reference type is
        // declared non-nullable, so an optional part such as Slider.Fill may stay null.
        var nullability = new NullabilityInfoContext();
        AssertNone("Not wired",
            from component in root.AllBelow<Component>()
            from property in component.GetType().GetProperties()
            where property.SetMethod is { IsPublic: true } && !property.PropertyType.IsValueType
            where nullability.Create(property).ReadState == NullabilityState.NotNull
            where property.GetValue(component) is null
            select $"{property.Name} of {component}");
        // A key passes here if any one file has it; the language test demands it of each file.
        AssertNone("No text for", root.AllBelow<LocalizedText>().Select(text => text.key).Except(KeysOfAnyFile()));
    }

    [Theory]
    [MemberData(nameof(LanguageFiles))]
    public void A_language_lacks_no_key_that_another_has_or_that_the_code_asks_for(string file)
    {
        // The names of weapons and binoculars need a run's host and preferences.
        using var run = TestGame.Prepare();
        string[] wanted =
        [
            "wounded", "used", "cost", "level", "till", .. Species.All, .. SceneName.Maps, .. KeysOfAnyFile(),
            .. Equipment.Weapons(run.Runtime.Host).Select(weapon => weapon.GetName()),
            .. Equipment.Binoculars(run.Preferences).Select(binocular => binocular.GetName()),
        ];
        AssertNone("No text for", wanted.Except(KeysOf(file)));
    }

    /// <summary>The check of the real window starts the game once in each, by a list of its own.</summary>
    [Fact]
    public void The_window_check_opens_every_scene_that_a_player_is_sent_to()
    {
        var script = File.ReadAllText(Path.Combine(FolderOfThisFile(), "..", "tools", "window-checks.sh"));
        // A line "scenes=(A B)" gives A and B. The split is at single spaces, so a doubled space
        // yields an empty name and fails the comparison.
        var listed = Regex.Match(script, @"^scenes=\(([^)]*)\)", RegexOptions.Multiline).Groups[1].Value.Split(' ');
        string[] passedThrough = [GameContent.FirstScene, SceneName.Loading, SceneName.Menu];
        // Order in the script is free, but a scene listed twice fails.
        Assert.Equal(Content.SceneNames.Except(passedThrough).Order(), listed.Order());
    }

    /// <summary>
    /// The compiler fills in the path when the argument is omitted, so the sources must still lie
    /// there when the test runs.
    /// </summary>
    static string FolderOfThisFile([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;

    static IEnumerable<string> KeysOfAnyFile() => LocalizationManager.Files.Values.SelectMany(KeysOf);

    /// <summary>
    /// An empty text counts as missing.
    /// </summary>
    static IEnumerable<string> KeysOf(string file) =>
        LocalizationData.Parse(Content.Text(file)!)!.Where(text => text.Value != "").Select(text => text.Key);

    static void AssertNone(string complaint, IEnumerable<string> culprits)
    {
        var all = string.Join(", ", culprits);
        Assert.True(all == "", $"{complaint}: {all}");
    }
}
