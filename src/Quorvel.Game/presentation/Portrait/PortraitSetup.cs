using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Portrait;

/// <summary>Puts a portrait picture with its viewer on a UI object, given both sets from content.</summary>
public static class PortraitSetup
{
    public static CharacterPortraitViewer AddViewer(SceneObject parent, string objectName, LogService log)
    {
        var file = PortraitSprites.Load(log);
        var obj = parent.CreateChild(objectName);
        var image = obj.AddComponent(new Image { cornerRadius = UiStyle.Corner, raycastTarget = false });
        return obj.AddComponent(new CharacterPortraitViewer
        {
            maleImages = PortraitSprites.Names(PortraitSprites.MasculineStyle, file.masculine.Count),
            femaleImages = PortraitSprites.Names(PortraitSprites.FeminineStyle, file.feminine.Count),
            selectedPortraitImageUI = image,
        });
    }
}
