namespace Zintora.Game.Scenes;

/// <summary>Makes a number on the HUD swell for a moment each time it changes.</summary>
internal static class CountPulse
{
    public static T Pulsing<T>(this T label) where T : Label
    {
        label.Owner.Add(new Watcher(label));
        return label;
    }

    private sealed class Watcher(Label label) : Component
    {
        private const float Seconds = 0.25f;

        private string shown = "";
        private float left;

        protected override void OnLateFrame()
        {
            left = label.Text != shown && shown.Length > 0 ? 1 : Math.Max(0, left - Clock.DeltaTime / Seconds);
            shown = label.Text;
            Transform.LocalScale = new Vector3(1 + 0.3f * left * left);
        }
    }
}
