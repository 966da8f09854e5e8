/*
 * Shows one captured log message and lets the player switch between its text and its stack trace.
 * LogMessagesUi calls Setup to fill it, both for list rows and for the zoomed view. Zoom and
 * CopyToClipboard hand the message back to that owner, and do nothing before the first Setup.
 */
namespace CHEATS.UI;

/// <summary>One line of the log console, or the console's larger view of one.</summary>
public sealed class LogMessageUi : Component
{
    public UiText text = null!;
    public UiText timeText = null!;
    public UiText logTypeText = null!;
    public UiImage logTypeIcon = null!;
    public LogMessagesListener.Message? message;
    public LogMessagesUi? owner;
    public bool isMessageTextShown;

    public void Setup(LogMessagesListener.Message message, LogMessagesUi owner, bool onlyTime)
    {
        (this.message, this.owner) = (message, owner);
        // Rows are reused, so one left on a stack trace by an earlier message must return to the
        // message text here.
        ShowMessage();
        timeText.Text = onlyTime ? message.time.ToLongTimeString() : $"{message.time.ToShortDateString()} - {message.time.ToLongTimeString()}";
        logTypeText.Text = message.logType.ToString();
        logTypeIcon.Color = ColorOf(message.logType) with { A = 0.5f };
    }

    public void Zoom()
    {
        if (owner is not null && message is { } shown) owner.ShowZoom(shown);
    }

    public void CopyToClipboard()
    {
        if (owner is not null && message is { } shown) owner.CopyToClipboard(shown);
    }

    public void SwapText()
    {
        // Goes by what is shown now, and both Show methods update the flag, so repeated calls
        // alternate.
        if (isMessageTextShown) ShowStackTrace();
        else ShowMessage();
    }

    public void ShowMessage()
    {
        text.Text = message?.condition ?? "";
        isMessageTextShown = true;
    }

    public void ShowStackTrace()
    {
        text.Text = message?.stackTrace ?? "";
        isMessageTextShown = false;
    }

    private static Color ColorOf(LogType kind) => kind switch
    {
        LogType.Error or LogType.Exception => new Color(1, 0, 0),
        LogType.Assert => new Color(0, 0, 1),
        LogType.Warning => new Color(1, 0.92f, 0.016f),
        LogType.Log => new Color(1, 1, 1),
        _ => new Color(0.5f, 0.5f, 0.5f),
    };
}
