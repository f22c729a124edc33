using System.Numerics;
using Platform;
using Platform.Rendering;
using Platform.UI;
using Platform.Vehicles;

namespace Game;

/// <summary>
/// The driving presentation of a hub: the chase camera `CarCam`, the touch driving controls `CarCanvas`,
/// and the camera and customisation buttons in the right-hand column, all hidden until a car is entered.
/// </summary>
public static class DrivingBuilder
{
    public const Key CameraKey = Key.C;
    /// <summary>Opens the customisation panel; the garage button shares it, since it is offered only on foot.</summary>
    public const Key CustomizeKey = Key.T;

    public static void Build(CarParents hub, SceneRoot root)
    {
        var feet = hub.spawnpoint.transform.position;
        var chase = SceneCamera.Create("CarCam", feet + new Vector3(0f, 3f, 6f), feet);
        chase.tag = Tags.MainCamera;
        var chaseCamera = chase.gameObject.AddComponent<VehicleCamera>();
        chase.gameObject.SetActive(false);
        hub.CarCam = chase.gameObject;

        var driving = UiFactory.Canvas("CarCanvas");
        hub.opp = UiFactory.DrivingControls(driving.transform);
        driving.gameObject.AddComponent<DrivenCar>();
        driving.gameObject.SetActive(false);
        hub.CarCanvas = driving.gameObject;

        var cameraButton = ColumnButton(root.Screen, "cameraChangingcar", "دوربین", CameraKey, 1);
        cameraButton.onClick.Bind(chaseCamera, nameof(VehicleCamera.ChangeCamera));
        hub.cameraChangingcar = cameraButton.gameObject;
        hub.customizecarSport = ColumnButton(root.Screen, "customizecarSport", "سفارشی‌سازی", CustomizeKey, 2).gameObject;
        hub.SirenMode = ColumnButton(root.Screen, "SirenMode", "آژیر", Key.None, 3);
    }

    /// <summary>A hidden button in the right-hand column, below the way back.</summary>
    public static Button ColumnButton(Transform canvas, string name, string caption, Key key, int row)
    {
        var button = UiFactory.Button(canvas, name, caption, key, 24f).InRightColumn(row);
        button.gameObject.SetActive(false);
        return button;
    }
}
