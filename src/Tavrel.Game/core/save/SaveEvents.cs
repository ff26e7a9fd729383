namespace Tavrel.SaveSystem;

/// <summary>The save record was replaced, or loaded into the modules again.</summary>
public sealed class SaveDataUpdateEvent : EventArgs;

/// <summary>The request for the server's copy of the record has been answered.</summary>
public sealed class RemoteDataLoadedEvent : EventArgs;

/// <summary>A feature asks for a save at the end of this frame.</summary>
public sealed class ForceDataSaveEvent : EventArgs;
