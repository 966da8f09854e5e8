public static partial class Ui
{
    /// <summary>Switches one group from window to window: the old one is hidden before the new one is shown.</summary>
    public sealed class TabGroup(UiTabGroup id)
    {
        public enum State
        {
            Idle,
            Switch,
        }

        public State state { get; private set; }

        /// <summary>The window that is shown, or on its way in.</summary>
        public UiBehaviour? currUi { get; private set; }

        public UiBehaviour? prevUi { get; private set; }

        internal List<UiBehaviour> posibleUis { get; } = [];

        /// <summary>Refused, with the callback dropped, during another switch.</summary>
        public bool SwitchTo(UiBehaviour? nextUi, bool force, Action? onFinish = null)
        {
            if (state == State.Switch)
            {
                Log.Warning($"You try switch to ui '{nextUi?.GetType().FullName}' but group '{id}' is alredy in switching state.\n"
                    + $"CurrUi: '{currUi?.GetType().FullName}'");
                return false;
            }

            state = State.Switch;
            if (currUi.IsAlive() && !force)
            {
                Await(currUi, currUi.RequestHide, () => ShowNextUi(nextUi, force, onFinish));
                return true;
            }

            currUi.OrNull()?.ForceHide();
            ShowNextUi(nextUi, force, onFinish);
            return true;
        }

        public void Remove(UiBehaviour ui)
        {
            posibleUis.Remove(ui);
            if (currUi == ui) (currUi, state) = (null, State.Idle);
            if (prevUi == ui) prevUi = null;
        }

        private void ShowNextUi(UiBehaviour? nextUi, bool force, Action? onFinish)
        {
            (prevUi, currUi) = (currUi, nextUi);
            if (nextUi.IsAlive() && !force)
            {
                Await(nextUi, nextUi.RequestShow, Finish);
                return;
            }

            if (nextUi.IsAlive()) nextUi.ForceShow();
            else HideEveryWindow();
            Finish();

            void Finish()
            {
                state = State.Idle;
                onFinish?.Invoke();
            }
        }

        private void HideEveryWindow()
        {
            posibleUis.RemoveAll(ui => !ui.IsAlive());
            foreach (var ui in posibleUis.ToList()) ui.ForceHide();
        }

        // A fade that is cut short never calls back, and must not leave the group switching for good.
        private void Await(UiBehaviour ui, Action<Action> request, Action then)
        {
            var answered = false;
            request(() =>
            {
                answered = true;
                then();
            });
            if (!answered) ui.uiAnimation?.OnCutShort = () => state = State.Idle;
        }
    }
}
