using Stillhunt.Game.Hunt.Hud;
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Lab.Hunting;

/// <summary>Stores the player that a test, a picture or a route begins with.</summary>
public static class Outfit
{
    extension(Preferences stored)
    {
        public void Equip(string weapon, string binocular = Binocular_2.name)
        {
            stored.Set(Global.WEAPON_NAME, weapon);
            stored.Set(Global.BINOCULAR_NAME, binocular);
        }

        /// <summary>He has just reached this level, and is past the first one's notice.</summary>
        public void Promote(int level)
        {
            stored.Set(LevelScript.KEY_CURRENT_LEVEL, level);
            stored.Set(LevelScript.KEY_CURRENT_PROGRESS, Expirience.levels[level]);
            stored.Set(MenuJoysticScript.KEY_GET_LEVEL1, 1);
            stored.Set(Global.TRAINING_COMPLETE, 1);
        }
    }
}
