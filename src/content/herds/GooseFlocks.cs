/*
 * Makes the goose spawner and builds the hide that goes with it. SpawnerFor creates the spawner
 * first, because AddHide reaches the hunter through its site and gives it to the hide's
 * controller. The controller is then tied to the walker and to the two buttons, for sitting down
 * and for the decoy call.
 */
using Stillhunt.Content.Hunting;
using Stillhunt.Content.Maps.Habitats;
using Stillhunt.Content.Panels;
using Stillhunt.Content.Sounds;
using Stillhunt.Game.Animals.Birds.Geese;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.Hunt.Walking;

namespace Stillhunt.Content.Herds;

/// <summary>The geese, and the hide from which they are called.</summary>
sealed class GooseFlocks : IHerdSheet
{
    public Spawner? SpawnerFor(Habitat habitat, SceneObject place, SpawnSite site)
    {
        // Chosen by the habitat's type and not its species, so other habitats get neither spawner
        // nor hide.
        if (habitat is not GooseHide hide)
            return null;

        var geese = new GooseSpawnScript
        {
            Site = site,
            weaponController = site.Hunter.Weapon,
            Size = hide.Count,
            birdPrefab = Birds.Goose,
            decoyButton = new(site.Hunter.Controls.decoy.Face, HudFaces.Bright, HudFaces.Dull),
        };
        AddHide(place, hide, geese);
        return site.Hunter.Hunt.spawnGoose = geese;
    }

    static void AddHide(SceneObject place, GooseHide hide, GooseSpawnScript geese)
    {
        var hunter = geese.Site.Hunter;
        var (sit, decoy) = (hunter.Controls.seetDown, hunter.Controls.decoy);
        // Named by the walking script's own constant, so that both keep to one name.
        var blind = place.AddChild(MoveScript.HideName);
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
        // The walker and the controller hold each other, so the walker's side can be set only once
        // the controller exists.
        hunter.Walker.gooseController = controller;
        sit.Clicked += controller.SitDown;
        decoy.Clicked += controller.Decoy;
        // One click on the decoy both calls the controller and sounds the call, and a click while
        // the call still plays does not start it over.
        decoy.Clicked += blind.Add(new SoundSource { Clip = BirdSounds.GooseDecoy }).PlayUnlessPlaying;
    }
}
