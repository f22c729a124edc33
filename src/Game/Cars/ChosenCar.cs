using Game.Common;
using Platform.Storage;

namespace Game.Cars;

/// <summary>
/// The car the player races: the owned roster car they last took out of a city garage with its
/// "continue with this car" button. It is kept as its roster index; a value that is missing, outside the
/// roster or names a car the garage does not count as owned gives the starter car.
/// </summary>
public static class ChosenCar
{
    public static void Choose(int number)
    {
        SavedKeys.ChosenCarNumber.Write(number);
        SavedState.Save();
    }

    public static int Number
    {
        get
        {
            var number = SavedKeys.ChosenCarNumber.Read();
            var known = number >= 0 && number < CarRoster.Models.Count;
            return known && SavedState.HasKey(CarRoster.Models[number].Key) ? number : CarRoster.Starter;
        }
    }
}
