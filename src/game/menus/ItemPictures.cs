/*
 * Looks a picture up by the item's kind and name, or else takes the one called empty.
 */
using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Game.Menus;

/// <summary>Finds the packaged pictures of the catalogue's items.</summary>
public static class ItemPictures
{
    public static Picture? PictureOf(this IContent content, CatalogueItem item)
    {
        // Whatever is no weapon is sought among the binoculars.
        var folder = item is WeaponsCharacteristics ? "WeaponsImages/" : "BinocularsImages/";
        return content.Picture(folder + item.GetName()) ?? content.Picture("empty");
    }
}
