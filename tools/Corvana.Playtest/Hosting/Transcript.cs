using Corvana.Platform.Device;

namespace Corvana.Playtest.Hosting;

/// <summary>What the game has sent outside, oldest first. As a value it reads as its latest line.</summary>
internal sealed class Transcript : List<string>, IBrowser
{
    void IBrowser.Open(string address) => Add(address);

    public override string ToString() => Count > 0 ? this[^1] : "absent";
}
