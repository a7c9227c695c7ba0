namespace Corvane.UI;

/// <summary>Switches a grid on and off.</summary>
public sealed class GridButton : Behaviour
{
    internal Node grid = null!;

    public void GridButtonClicked()
    {
        grid.SetActive(!grid.Active);
        Node.Require<Image>().ShowSelected(grid.Active);
    }
}
