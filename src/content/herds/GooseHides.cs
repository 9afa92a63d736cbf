/*
 * Puts the goose spawner on the habitat's own object and, on a child object at the hide, a box
 * zone with the controller for sitting down and calling. AddTo makes the spawner first because the
 * controller takes a reference to it. It then gives the spawner to the hunter's hunt and the
 * controller to his walker, and last hooks up the two buttons.
 */
using Stillhunt.Content.Hunting;
using Stillhunt.Content.Maps.Habitats;
using Stillhunt.Content.Panels;
using Stillhunt.Content.Sounds;
using Stillhunt.Game.Animals.Birds.Geese;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.Hunt;

namespace Stillhunt.Content.Herds;

/// <summary>The geese, and the hide from which they are called, which also needs two buttons of the HUD.</summary>
static class GooseHides
{
    public static void AddTo(SceneObject place, GooseHide hide, SpawnSite site, HunterRig rig)
    {
        var (hunter, sit, decoy) = rig;
        var geese = place.Add(new GooseSpawnScript
        {
            Site = site,
            weaponController = hunter.Weapon,
            Size = hide.Count,
            birdPrefab = Birds.Goose,
            decoyButton = new(decoy.Face, HudFaces.Bright, HudFaces.Dull),
        });
        hunter.Hunt.spawnGoose = geese;

        // Position and Rotation are set rather than their local counterparts, so the hide stands
        // where the map puts it although its parent is the herd's object.
        var blind = place.AddChild(MapNames.Hide);
        (blind.Position, blind.Rotation) = (hide.Blind, Rotations.FromHeading(hide.Heading));
        blind.Add(new BoxCollider { Shape = GooseHide.Inside, Layer = Layer.Zone });

        var controller = blind.Add(new GooseController
        {
            seetDown = sit,
            seetDownFace = new(sit.Face, HudFaces.Bright, HudFaces.Plain),
            decoy = decoy,
            moveScript = hunter.Walker,
            spawnScript = geese,
            marker = HideMarker.AddTo(blind, hunter.Capsule),
        });
        hunter.Walker.gooseController = controller;
        sit.Clicked += controller.SitDown;
        decoy.Clicked += controller.Decoy;
        // A second handler on the same button: one click both calls Decoy and plays the clip from
        // a source on the hide.
        decoy.Clicked += blind.Add(new SoundSource { Clip = BirdSounds.GooseDecoy }).PlayUnlessPlaying;
    }
}
