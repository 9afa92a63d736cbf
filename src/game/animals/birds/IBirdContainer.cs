using Stillhunt.Game.Animals.Common;

namespace Stillhunt.Game.Animals.Birds;

/// <summary>Marks the record of a bird.</summary>
public interface IBirdContainer : IAnimalContainer;
