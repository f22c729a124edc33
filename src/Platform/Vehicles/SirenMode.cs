namespace Platform.Vehicles;

public enum SirenMode { Off, On }
