/*
 * Shows the truck window on its own, over a camp with the boarded squad. With nobody aboard it
 * shows a notice and builds no window. Otherwise the window opens at once, and a small menu takes
 * its place whenever it is closed.
 */
namespace Cordon.Content;

/// <summary>The truck window by itself, on the campaign in the data folder.</summary>
static class TruckScene
{
    public static void Build(Scene scene)
    {
        var campaign = PlayerDataMgr.Instance;
        // The values of boardingSquad are keys into currentSquad, which holds the members
        // themselves.
        Camp.AddTo(scene, campaign.boardingSquad.Values.Select(key => campaign.currentSquad[key]));
        if (campaign.boardingSquad.Count == 0)
        {
            scene.Add(Camp.Notice("트럭에 탄 대원이 없습니다", "벙커의 차고에서 용병을 트럭에 태운 뒤 다시 열어 주세요."));
            return;
        }
        var window = TruckWinLayout.Build(out var mgr, out var close);
        var menu = Ui.Row(Theme.Panel,
            Ui.Button("벙커로 가기", mgr.GoToBunker, Icons.Exit).Width(200),
            Ui.MainButton(out var open, "트럭 열기", Icons.Truck).Width(200)).Pad(Theme.Margin).At(Anchor.Bottom, 0, 48);
        open.Clicked += Open;
        // TruckWinLayout has already attached the manager's Close to this button, so the menu
        // appears after that has run.
        close.Clicked += () => menu.Active = true;
        scene.Add(Ui.Layer(menu, window));
        Open();

        void Open()
        {
            (menu.Active, window.Active) = (false, true);
            mgr.Open();
        }
    }
}
