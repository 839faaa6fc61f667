namespace Torvik.Game.Economy;

/// <summary>The price of a piece of clothing or a hero.</summary>
public sealed class CustomizationData
{
    public int price;

    public int getPrice() => price;

    public void setPrice(int newPrice) => price = newPrice;
}
