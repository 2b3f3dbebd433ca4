namespace Corvana.Game.Core;

/// <summary>The names of the save files: each game mode has its own.</summary>
public static class SaveFiles
{
    public const string Main = "SaveData";
    public const string Halloween = "SaveDataHalloween2021";
    public const string NewYear = "SaveDataNoel2021";
}
