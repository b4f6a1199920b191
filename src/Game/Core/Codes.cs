namespace Slipline.Game.Core;

// The numbers of these enums are stored in the preferences.

public enum RaceKind { TimeAttack = 1, Drift = 2 }

public enum GameMode { Career = 1, Free = 2 }

public enum CarClass { A = 1, B = 2, C = 3 }

public enum Medal { None = 0, Gold = 1, Silver = 2, Bronze = 3 }

public enum ControlScheme { Wheel = 1, Buttons = 2, Tilt = 3 }

public enum CameraMode { Chase = 1, Drift = 2 }

public enum Surface { Road = 1, OffRoad = 2 }

/// <summary>How ABS and traction control are stored. Any value but 0 is off.</summary>
public enum Aid { On = 0, Off = 1 }

/// <summary>Where the showroom was entered from, for the tuning menu's Back.</summary>
public enum ShowroomEntry { Garage = 1, ChangeCar = 2 }

/// <summary>Where the showroom's Back leads.</summary>
public enum ShowroomExit { RacePicker = 1, MainPage = 2 }

public enum ResolutionPreset { Medium = 1, Full = 2, Low = 3 }

public static class CarClasses
{
    public const int LowestRatingOfB = 360;
    public const int LowestRatingOfC = 700;

    public static bool IsValid(this CarClass carClass) => carClass is >= CarClass.A and <= CarClass.C;

    public static CarClass OfRating(int rating) =>
        rating < LowestRatingOfB ? CarClass.A : rating < LowestRatingOfC ? CarClass.B : CarClass.C;
}
