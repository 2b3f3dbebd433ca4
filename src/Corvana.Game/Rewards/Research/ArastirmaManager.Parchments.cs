using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Platform.Device;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Rewards.Research;

// Putting a parchment together when the reward that brought its fourth piece is closed.
public sealed partial class ArastirmaManager
{
    /// <summary>The combined parchment: its view, the holders of its four pieces and its two texts.</summary>
    public required SceneObject _TumParsomenlerTam, _parsomen1yeri, _parsomen2yeri, _parsomen3yeri, _parsomen4yeri;

    /// <summary>Its two texts: "all pieces complete", and the permanent reward ("kalıcı ödül").</summary>
    public required Label _tumparsomenlertamtext, _kaliciOdul;

    private SceneObject[] Holders => [_parsomen1yeri, _parsomen2yeri, _parsomen3yeri, _parsomen4yeri];

    /// <summary>
    /// Puts the reward's parchment together if all four pieces are there. It runs once for each reward, since the reward is
    /// marked closed in the same save as the bonus; a piece is only ever found once, so each parchment is granted once.
    /// </summary>
    public void CheckFullmu()
    {
        int number = savedparsomenno;
        bool open = Saved(SaveKeys.ResearchRewardParchment, -1) >= 0;
        SaveStore.Save(SaveKeys.ResearchRewardParchment, -1);
        if (Parchment.Of(number) is not { IsComplete: true } parchment || !open)
        {
            _OdulGoster.Active = false;
            return;
        }

        Log.Write("full");
        foreach (var (holder, piece) in Holders.Select((holder, i) => (holder, i + 1)))
        {
            foreach (var old in holder.Children.ToArray()) old.Destroy();
            var picture = holder.AddChild(Assets.Build(PiecePath(number, piece)));
            (picture.LocalPosition, picture.LocalScale) = (Vector3.Zero, Vector3.One);
        }

        _TumParsomenlerTam.Active = true;
        FullmuOdulu(parchment);
        SaveStore.Save(SaveKeys.TamamlananParsomenler, Counts.Next(ref GameManager.TamamlananParsomenler));
    }

    /// <summary>The close button of the combined parchment.</summary>
    public void CloseFull()
    {
        foreach (var holder in Holders)
        {
            if (holder.Children.Count > 0) holder.Children[0].Destroy();
        }

        (_TumParsomenlerTam.Active, _OdulGoster.Active) = (false, false);
        SoundManager.instance.RandomizeSfx(SoundManager.close);
    }

    /// <summary>Grants the parchment's bonus and says what it is.</summary>
    private void FullmuOdulu(Parchment parchment)
    {
        _tumparsomenlertamtext.Text = Lang.Get.tumparcalartam;
        parchment.Grant();
        _kaliciOdul.Text = parchment.BonusText;
    }
}
