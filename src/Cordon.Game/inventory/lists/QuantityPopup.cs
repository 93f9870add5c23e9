namespace Cordon.Game;

/// <summary>Asks how many of an item. What is then done with them is up to the window that owns the pop-up.</summary>
public sealed class QuantityPopup : Component
{
    public required Label titleTxt, itemNameTxt, itemTypeTxt, itemNumTxt, maximumTxt;
    public required Image itemImg;
    public required Slider slider;

    /// <summary>For a window that also asks without a quantity. The picker holds the count, the slider and the steps.</summary>
    public required SceneObject picker, stepButtons;

    public string countFormat = "(선택 개수) {0}개";

    /// <summary>The buttons that act on the count chosen. They refuse a count of 0, and look it, as a refusing button does.</summary>
    public IReadOnlyList<Button> countedButtons = [];

    public int Count => slider.Value;

    /// <summary>Offers up to the whole stack, and starts at 0.</summary>
    public void Fill(ItemStack stack, string name)
    {
        itemNameTxt.Text = name;
        itemTypeTxt.Text = stack.Item.KindLabel;
        itemImg.Picture = stack.Item.Picture;
        maximumTxt.Text = $"최대 {stack.Count}개";
        slider.Value = 0;
        slider.Max = stack.Count;
        NumAdjustment();
    }

    public void Step(QuantityStep step) => AddSliderValue(step.Plus ?? slider.Max);

    /// <summary>The slider stops at its two ends.</summary>
    public void AddSliderValue(int plus) => slider.Value += plus;

    public void NumAdjustment()
    {
        itemNumTxt.Text = string.Format(countFormat, Count);
        foreach (var button in countedButtons) button.Interactable = Count > 0;
    }
}
