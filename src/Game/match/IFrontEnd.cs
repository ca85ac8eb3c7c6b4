namespace Pralix.Match;

/// <summary>What the match's dialogs and tutorials ask of the front end when they run in the menu scene.</summary>
public interface IFrontEnd
{
    /// <summary>Goes to the draft store, as its button in the side menu does.</summary>
    void DraftPressed();

    /// <summary>Redraws the draft store page (after a tutorial's free pick).</summary>
    void RefreshDraftStore();
}
