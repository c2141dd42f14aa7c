namespace Sugarloft.Game;

/// <summary>The store's kinds of product.</summary>
public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
