using Corvana.Game.Screens;

namespace Corvana.Game.Rewards.Cards;

/// <summary>The shop page, where the chest panel stands.</summary>
public sealed class StorePage : Page
{
    public void Close() => Dismiss();
}
