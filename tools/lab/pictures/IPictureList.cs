using Stillhunt.Lab.Shots;

namespace Stillhunt.Lab.Pictures;

/// <summary>Some of the pictures that the game ships. It is found by itself.</summary>
interface IPictureList
{
    /// <summary>Each is named by the path that the game asks for it by, like "Maps/Poland".</summary>
    IEnumerable<Shot> Pictures { get; }
}
