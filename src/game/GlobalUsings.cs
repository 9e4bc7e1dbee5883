// A small component in _game.Scripts.Manager has the same name; unqualified, it always means the event bus.
global using EventSystemManager = _game.WyrPackages.EventSystem.EventSystemManager;
