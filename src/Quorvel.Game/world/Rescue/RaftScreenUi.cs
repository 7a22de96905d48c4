using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.World.Rescue;

/// <summary>
/// The raft's status screen: the shared game-screen frame with the raft's progress, the food, water
/// and gear for the voyage and the chance of surviving at sea, the sail button once the raft is finished, and
/// close. Hidden until the raft button opens it.
/// </summary>
public static class RaftScreenUi
{
    public const int SortOrder = 30;
    public const string CanvasName = "RaftCanvas";
    public const string StatusTextName = "RaftStatusText";
    public const string SailAwayButtonName = "RaftSailAwayButton";
    public const string CloseButtonName = "RaftCloseButton";

    private const float PanelWidth = 720;
    private const float PanelHeight = 480;
    private const float Left = UiStyle.Grid * 3;
    private const float Inner = PanelWidth - Left * 2;

    public static SceneObject Build(Scene scene, RaftManager raft, Action close, ButtonClickPlayer? click)
    {
        // Sail and close share the bottom row, so the frame is built without its own close.
        var frame = GameScreenUi.Build(scene, "Raft", RescueUiTexts.RAFT_TITLE, PanelWidth, PanelHeight, SortOrder);
        var canvas = frame.canvas;
        var panel = frame.panel;

        var bottom = PanelHeight - UiStyle.ButtonHeight - UiStyle.Grid * 3;
        var top = frame.contentTop + UiStyle.Grid;
        var status = UiFactory.Label(panel, StatusTextName, "", UiStyle.BodySize, TextAlign.TopLeft);
        status.minFontSize = 15;
        status.sceneObject.rect.At(Left, top, Inner, bottom - top - UiStyle.Grid * 2);
        raft.raftStatusUI = status;

        var width = (Inner - UiStyle.Grid) / 2;
        var sail = MenuWidgets.Button(panel, SailAwayButtonName, RescueUiTexts.SAIL_AWAY, raft.ClickSailAwayButton, click, primary: true);
        sail.sceneObject.rect.At(Left, bottom, width, UiStyle.ButtonHeight);
        sail.sceneObject.SetActive(false);
        raft.sailAwayButtonGO = sail.sceneObject;
        var closeButton = MenuWidgets.Button(panel, CloseButtonName, RescueUiTexts.CLOSE, close, click);
        closeButton.sceneObject.rect.At(Left + width + UiStyle.Grid, bottom, width, UiStyle.ButtonHeight);

        raft.raftStatusCanvas = canvas;
        raft.raftStatusGO = panel;
        canvas.SetActive(false);
        return canvas;
    }
}
