using System.Text.Json.Nodes;
using Tessaloo.Engine.Input;

namespace Tessaloo.App.Editor;

/// <summary>A part's scene-start step, run once before the first frame.</summary>
public interface IWakeStep { void Wake(); }

/// <summary>A part's first-frame step, run once after every part woke.</summary>
public interface IFirstFrameStep { void FirstFrame(); }

/// <summary>A part's every-frame step, run after input and before the canvases update.</summary>
public interface IFrameStep { void Frame(InputFrame input); }

/// <summary>A part with state of its own for dump-state, written under the part's class name.</summary>
public interface IStateSection { JsonObject DumpState(); }
