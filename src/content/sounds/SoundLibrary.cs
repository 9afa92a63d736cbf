using System.Reflection;

namespace Stillhunt.Content.Sounds;

/// <summary>Finds every sound of the game, so that adding one is adding a static property.</summary>
public static class SoundLibrary
{
    public static IEnumerable<Sound> All =>
        from type in typeof(SoundLibrary).Assembly.GetExportedTypes()
        where type.Namespace == typeof(SoundLibrary).Namespace
        from property in type.GetProperties(BindingFlags.Public | BindingFlags.Static)
        where property.PropertyType == typeof(Sound)
        select (Sound)property.GetValue(null)!;

    /// <summary>
    /// Makes the short sounds one after another in the background, so that not even the first shot comes late.
    /// The large stereo loops wait for their scenes.
    /// </summary>
    public static async Task PrepareShortSounds()
    {
        foreach (var sound in All.Where(sound => sound.Channels == 1))
            await sound.Prepare();
    }
}
