namespace Kestrov;

/// <summary>An adapter that takes purchases made with the game's currencies.</summary>
public interface ICurrencyTracker
{
    void Spent(string aItemName, int aCost, string aCurrency);
}
