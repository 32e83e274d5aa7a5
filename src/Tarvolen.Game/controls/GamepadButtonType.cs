namespace Tarvolen;

/// <summary>A gamepad's buttons, by the labels that the screens show.</summary>
public enum GamepadButtonType { A, B, X, Y, Start, DLeft, DRight, DUp, DDown, RB, LB, L3, R3, RT, LT, Select }
