using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>Builds the translator (with the shipped translation rows) and the localization manager.</summary>
public static class LocalizationSetup
{
    public static Loca AddTo(Scene scene, int startLanguageId = Loca.FALLBACK_LANGUAGE)
    {
        var loca = scene.CreateObject("Loca").AddComponent(new Loca
        {
            currentLanguageId = startLanguageId,
            database = TextContent.LoadRows(Runtime.Current.Log),
        });
        scene.CreateObject("StaticLocalizationManager").AddComponent(new StaticLocalizationManager());
        return loca;
    }
}
