namespace Cordon.Game;

/// <summary>A message that goes away by itself.</summary>
public sealed class MsgWindow : GenericWindow
{
    const float ShownSeconds = 4;

    public required Label msgText;

    public override void Open()
    {
        base.Open();
        After(ShownSeconds, Close);
    }

    public void SetMsgText(string msg) => msgText.Text = msg;
}
