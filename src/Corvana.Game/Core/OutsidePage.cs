using Corvana.Platform.Device;

namespace Corvana.Game.Core;

/// <summary>A page that opens in the player's browser. Its address is the setting of the same name with "Page" added.</summary>
public enum OutsidePage { Store, Contact, Privacy, Terms, Social, FirstAdNetwork, SecondAdNetwork, ThirdAdNetwork }

public static class OutsidePages
{
    public static string Address(this OutsidePage page) => Application.Settings[$"{page}Page"];

    public static void Open(this OutsidePage page) => Application.OpenPage(page.Address());
}
