// The example alert's buttons are the game's alert buttons: one set of flags serves both.
global using ExamplePopupButtonFlags = Sugarloft.Game.PopupButtonFlags;
