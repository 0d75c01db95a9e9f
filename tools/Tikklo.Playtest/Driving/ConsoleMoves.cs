/*
 * Opens the console from the home window, enters its code, then runs commands, in that order; a
 * node that stays out of reach for five seconds ends the step with a failure.
 */
namespace Tikklo.Playtest;

/// <summary>The developers' console, worked by taps and typing.</summary>
public static class ConsoleMoves
{
    extension(Session session)
    {
        /// <summary>Taps the hidden button of the home window until the console asks for its code.</summary>
        public BackDoorUI OpenConsole()
        {
            session.DismissPopups();
            // The taps stop early once the window is open; after the last one, WaitFor still gives
            // it time to come in.
            for (int tap = 0; tap < BackDoorCtrl.CLICK_TIMES && !session.IsOpen(GameViewConfigEnum.BackDoorUI); tap++)
            {
                session.TapNode("BackdoorButton");
            }

            return session.WaitFor<BackDoorUI>();
        }

        public void UnlockConsole(string code)
        {
            session.Fill("Debug_Code", code);
            session.TapNode("Debug_Login");
        }

        public void RunCommand(string command, string parameter = "")
        {
            session.Fill("Debug_Command", command);
            // An empty parameter is filled in too, which clears what an earlier command left.
            session.Fill("Debug_Parameter", parameter);
            session.TapNode("Debug_Execute");
        }

        private void Fill(string fieldName, string text)
        {
            session.TapNode(fieldName);
            // The tap above picks the field that Backspace empties, so the new text stands alone.
            while (session.TopWindow!.FindByName(fieldName)!.Get<TextInput>()!.Text.Length > 0)
            {
                session.Host.Press(Key.Backspace);
            }

            session.Type(text);
        }
    }
}
