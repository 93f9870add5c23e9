namespace Cordon.Content;

/// <summary>Gives a pooled marker the colour of whichever virus it stands for.</summary>
sealed class VirusTint(VirusBase area, Model model) : Component
{
    protected override void OnSettle() => model.Tint = Theme.Virus(area.virusName).WithAlpha(0.4f);
}
