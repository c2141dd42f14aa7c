namespace Sugarloft.Game;

/// <summary>The scenario mode's twin of <see cref="UserShop"/>.</summary>
public class UserShopScenario : UserShop;
