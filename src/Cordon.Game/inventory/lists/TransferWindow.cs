namespace Cordon.Game;

/// <summary>Two item lists, between which the player moves stacks with the quantity pop-up.</summary>
/// <typeparam name="TSide">Names the two lists. Its default value means neither.</typeparam>
public abstract class TransferWindow<TSide> : Component where TSide : struct, Enum
{
    public required QuantityPopup popupWin;

    /// <summary>The id of the selected row.</summary>
    public string? currentKey { get; private set; }

    public TSide currentInvenKind { get; private set; }

    protected static PlayerDataMgr playerDataMgr => PlayerDataMgr.Instance;

    protected ItemStack? Selected =>
        currentKey is { } id ? new ItemStack(Item.Of(id), ContainerOf(currentInvenKind).Count(id)) : null;

    public virtual void SelectItem(string key, TSide kind)
    {
        Deselect();
        (currentKey, currentInvenKind) = (key, kind);
        var (list, stack) = (ListOf(kind), Selected!.Value);
        list.Highlight(list.RowOf(key));
        popupWin.Fill(stack, list.style.Name(stack.Item));
        OpenPopup();
    }

    public virtual void OpenPopup() => popupWin.Active = true;

    public virtual void ClosePopup()
    {
        popupWin.Active = false;
        Deselect();
    }

    protected abstract ItemList ListOf(TSide side);

    protected abstract ItemContainer ContainerOf(TSide side);

    /// <summary>Draws both lists again, each with the filter that it has.</summary>
    protected abstract void Redraw();

    protected void Display(TSide side, int filter) => ListOf(side).Show(ContainerOf(side), filter, id => SelectItem(id, side));

    /// <summary>Moves units of the selected item and saves. A count of 0, or more than fits, changes nothing.</summary>
    protected void Transfer(TSide from, TSide to, int count)
    {
        if (currentKey is not { } id || !ContainerOf(from).TryMoveTo(ContainerOf(to), id, count)) return;
        playerDataMgr.Save();
        Redraw();
    }

    void Deselect()
    {
        if (currentKey is not null) ListOf(currentInvenKind).Highlight(null);
        (currentKey, currentInvenKind) = (null, default);
    }
}
