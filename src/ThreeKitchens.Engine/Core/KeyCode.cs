namespace ThreeKitchens.Engine;

public enum KeyCode { None, Escape, LeftArrow, RightArrow, UpArrow, DownArrow, Space, Return, PageUp, PageDown }
