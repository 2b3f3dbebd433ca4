using Corvana.Game.Stations;
using static Corvana.Game.Core.GameManager;

namespace Corvana.Game.Beach.Customers;

// Choosing where to go next.
public sealed partial class insan
{
    /// <summary>The category of business that it is going to, queuing at or being served by. A station clears it.</summary>
    public StationCategory GoingTo;

    /// <summary>The visits that it means to make, before the beach's businesses add to them.</summary>
    internal int cikiskacta;

    /// <summary>The places that it has visited.</summary>
    internal int GezdigimYerler;

    /// <summary>The category of the last place that it went to.</summary>
    internal int songittigimbolgeNum;

    /// <summary>Its copy of the beach's approach points, taken when it came.</summary>
    private IReadOnlyDictionary<int, SceneObject?> _approachPoints = null!;

    /// <summary>It is going to the trampoline.</summary>
    private bool trambolingidiyorum => GoingTo == StationCategory.Trampoline;

    /// <summary>Draws the next destination and sets off. Each draw earns reputation, those that are thrown back too.</summary>
    public void FindNewLocation()
    {
        if (denizegidiyorum || sahilegidiyorum || cikisagidiyorum) return;
        GoingTo = StationCategory.None;
        OfferAnyMood();
        _olddestination = Vector3.Zero;

        int number = Rng.Pick<int>(CheckAvaliableStores.AcilmisBolgeNums);
        switch (number)
        {
            case < CheckAvaliableStores.Sea:
                LeaveIfDone(number);
                break;
            case CheckAvaliableStores.Sea:
                DenizeGit();
                NoteVisit(number);
                break;
            case CheckAvaliableStores.Lounger:
                if (sezlongistemiyorum || songittigimbolgeNum == number) DenizeGit();
                else StartAyarlaYer();
                break;
            default:
                GoTo(StationKinds.WithDestination(number));
                break;
        }

        ChangeReputation(10 + (0.1f * PermanentReputation) + (0.1f * SahilKalitesi));
    }

    private void LeaveIfDone(int number)
    {
        if (GezdigimYerler > cikiskacta + (AcilanToplamBolge / 2))
        {
            CikisaGit();
            songittigimbolgeNum = number;
        }
        else
        {
            FindNewLocation();
        }
    }

    private void GoTo(StationKind business)
    {
        if (songittigimbolgeNum == (int)business.Category)
        {
            FindNewLocation();
            return;
        }

        if (_approachPoints.GetValueOrDefault(business.Destination) is { } point) SetOff(point.Position);
        else CikisaGit();
        GoingTo = business.Category;
        NoteVisit((int)business.Category);
    }

    private void NoteVisit(int category)
    {
        songittigimbolgeNum = category;
        GezdigimYerler++;
    }

    private void DropErrand()
    {
        SezlonguSaldim();
        iseBasladim = sahilegidiyorum = denizegidiyorum = false;
        GoingTo = StationCategory.None;
    }
}
