namespace Corvane.PlanetVorn;

/// <summary>What a block is made of. Inside a new world that goes by heat, and on its surface by the size of the cracks.</summary>
public enum BlockType
{
    Cold,
    Warm,
    Hot,
    Molten,
    Highland,
    Shore,
    Sea,
}
