/*
 * Gives a station a simple booth, a queue and a line of still slots, placed by its plot and
 * service figures.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>A plain booth, for any kind without a model of its own.</summary>
internal static class StandIn
{
    public static void Describe(BusinessModel model)
    {
        float door = model.Plot.Entrance.Z, inward = model.Plot.IsOnShore ? 1 : -1;
        // Turns a distance from the entrance into a z: with the entrance at 0, Row(9) is 9 on
        // shore and -9 otherwise.
        float Row(float depth) => door + (inward * depth);

        model.Scenery(m => m.At(-4.5f, 0, Row(9)).Box(3, 3, 2.4f, White, bevel: 0.1f).Up(3).HipRoof(3.8f, 1.2f, 3.2f, Teal));
        model.Solid(-4.5f, Row(9), 3, 4, 2.4f);
        model.Till = new Vector3(-4.5f, 5, Row(9));
        // More than 20 spots get three lanes, about 32 long; the rest fit in two, about 16 long.
        if (model.Kind.Service.Spots > 20) model.Queue((-6, Row(6)), (6, Row(6)), (6, Row(4.5f)), (-6, Row(4.5f)), (-6, Row(3)), (-1, Row(3)));
        else model.Queue((-3, Row(6)), (6, Row(6)), (6, Row(3)), (2, Row(3)));

        for (int i = 0; i < model.Kind.Service.Slots; i++)
        {
            var slot = model.Slot().At(i * 1.6f, 0, Row(9));
            if (model.Kind.Service.HasExits) slot.Exit(i * 1.6f, Row(8));
        }
    }
}
