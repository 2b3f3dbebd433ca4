using Corvana.Content.Models.Kit;
using Corvana.Game.Beach.Customers;

namespace Corvana.Content.Models.People;

/// <summary>What shows over a customer for a moment, once it is activated.</summary>
public static class Popups
{
    private const int Moods = 7;

    /// <summary>Bubble n is child n − 1. The set faces the camera, so its y is up on the screen.</summary>
    public static SceneObject MoodBubbles()
    {
        var set = new SceneObject("Moods").With(new ifadeGoster());
        for (int mood = 1; mood <= Moods; mood++) set.AddChild(new SceneObject().With(new Bubble(mood)).Hidden());
        return set;
    }

    public static SceneObject Coin() => new SceneObject("Coin").With(new HoppingCoin());

    private sealed class Bubble(int mood) : Popup(seconds: 2.4f)
    {
        private const float Size = 1.7f;

        protected override SceneObject Build() => new SceneObject().With(new Sprite($"Moods/mood{mood}", Size));

        protected override void Place(SceneObject shown, float t)
        {
            float scale = Ease.Back(Ease.Between(t, 0, 0.13f)) * (1 - Ease.In(Ease.Between(t, 0.9f, 1)));
            shown.Scaled(scale).At(0, 0.2f + (scale * Size / 2) + (0.07f * Ease.Wave(t * 2)), 0);
        }
    }

    private sealed class HoppingCoin() : Popup(seconds: 0.9f)
    {
        protected override SceneObject Build() => Meshes.Part(m => m.Glowing().Wheel(0.42f, 0.18f, Palette.Gold, Palette.Lemon)).Moving();

        protected override void Place(SceneObject shown, float t)
        {
            // Off to one side, since a bubble often shows at the same moment and would cover it.
            var aside = (Camera.Main?.Right ?? Vector3.UnitX) * (0.6f + t);
            shown.Scaled(Ease.Back(Ease.Between(t, 0, 0.25f)) * (1 - Ease.In(Ease.Between(t, 0.75f, 1)))).Turned(t * 360);
            shown.Position = Owner.Position + aside + new Vector3(0, 0.6f + (1.8f * Ease.Arch(t * 0.72f)), 0);
        }
    }
}
