namespace Corvane.PlanetVorn;

/// <summary>What a block is made of. Blocks inside a new world go by their heat, and those on its surface by the size of their cracks.</summary>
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
