// The game's live namespaces. Legacy ones are left out on purpose: whoever needs them says so.
global using Combwright.Game.Foundation.Audio;
global using Combwright.Game.Foundation.Prefs;
global using Combwright.Game.Foundation.Progress;
global using Combwright.Game.Foundation.Util;
global using Combwright.Game.Puzzle.Board;
global using Combwright.Game.Puzzle.Editor;
global using Combwright.Game.Puzzle.Scenes;
global using Combwright.Game.Puzzle.Scenes.Buttons;
global using Combwright.Game.Puzzle.Scenes.Dialogs;
global using Combwright.Game.Puzzle.Scenes.Hints;
global using Combwright.Game.Puzzle.Scenes.Selection;
global using Combwright.Game.Puzzle.Scenes.Widgets;
global using Combwright.Game.Screens;
global using Combwright.Game.Screens.Dialogs;
global using Combwright.Game.Screens.Fit;
global using Combwright.Game.Services.Ads;
global using Combwright.Game.Services.Ads.Stubs;
global using Combwright.Game.Services.Consent;
global using Combwright.Game.Services.Social;
global using Combwright.Game.Widgets.Buttons;
// The game has a Timer of its own, which wins over the one of the base library.
global using Timer = Combwright.Game.Foundation.Util.Timer;
