namespace Kestrov;

/// <summary>What every screen controller offers to the rest of the game.</summary>
public interface IController
{
    void Show();

    void Hide();
}
