namespace Tikklo.Game;

/// <summary>The desktop's advert service, whose every advert is a placeholder that says so.</summary>
public sealed class DesktopAds : IAdMediation
{
    public void Initialize(string key, bool verboseLogging, Action initialized) => NextFrame.Run(initialized);

    public IAdUnit CreateUnit(AdFormat format, string unitId) => new PlaceholderUnit(format, unitId);

    private sealed class PlaceholderUnit(AdFormat format, string unitId) : IAdUnit
    {
        private const int ScreenTakenError = 1;

        private State state;

        public event Action<AdEvent, int>? Reported;

        private enum State
        {
            Empty,
            Loading,
            Ready,
            Showing,
        }

        public bool IsReady => state == State.Ready;

        public AdInfo Info { get; } = new(unitId, "placeholder");

        public void Load()
        {
            // Only an empty unit loads, so a call while one is loading, ready or showing changes
            // nothing and raises no event.
            if (state != State.Empty)
            {
                return;
            }

            state = State.Loading;
            NextFrame.Run(() =>
            {
                state = State.Ready;
                Reported?.Invoke(AdEvent.Loaded, 0);
            });
        }

        /// <summary>
        /// Does not check for a loaded advert, so the caller must ask IsReady first, as
        /// MediationSdkManager does. The state changes at once, which makes IsReady false before
        /// the screen opens.
        /// </summary>
        public void Show()
        {
            state = State.Showing;
            NextFrame.Run(Display);
        }

        private void Display()
        {
            // Checked here and not in Show, because another screen may have opened in the frame
            // between.
            if (StandInScreen.IsAnyOpen)
            {
                // The unit must be empty before the event is raised: MediationSdkManager answers
                // DisplayFailed with a Load, which any other state would ignore.
                state = State.Empty;
                Reported?.Invoke(AdEvent.DisplayFailed, ScreenTakenError);
                return;
            }

            AdPlaceholder.Open(format, OnClosed);
            Reported?.Invoke(AdEvent.Displayed, 0);
        }

        private void OnClosed(bool rewardEarned)
        {
            // Emptied before the events so that the reload answering Hidden takes effect. Rewarded
            // goes before Hidden, so listeners learn of the reward before the close.
            state = State.Empty;
            if (rewardEarned)
            {
                Reported?.Invoke(AdEvent.Rewarded, 0);
            }

            Reported?.Invoke(AdEvent.Hidden, 0);
        }
    }
}
