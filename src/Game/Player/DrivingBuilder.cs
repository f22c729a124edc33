using System.Numerics;
using Game.Common;
using Platform;
using Platform.Audio;
using Platform.Rendering;
using Platform.UI;
using Platform.Vehicles;

namespace Game.Player;

/// <summary>
/// The driving presentation of a hub: the chase camera `CarCam`, the touch driving controls `CarCanvas`,
/// and the camera and customisation buttons in the right-hand column, all hidden until a car is entered.
/// </summary>
public static class DrivingBuilder
{
    public const Key CameraKey = Key.C;
    /// <summary>Opens the customisation panel; T is slow motion's.</summary>
    public const Key CustomizeKey = Key.K;

    public static void Build(SceneHub hub, SceneRoot root)
    {
        var feet = hub.SpawnPoint.transform.position;
        var chase = SceneCamera.Create("CarCam", feet + new Vector3(0f, 3f, 6f), feet);
        chase.tag = Tags.MainCamera;
        var chaseCamera = chase.gameObject.AddComponent<VehicleCamera>();
        chase.gameObject.SetActive(false);
        hub.CarCamera = chase.gameObject;

        var driving = UiFactory.Canvas("CarCanvas").SignalsMode(ScreenMode.Driving);
        hub.TouchControls = UiFactory.DrivingControls(driving.transform).InHud(HudGroup.DriveControls);
        driving.gameObject.AddComponent<ControlHandover>();
        var horn = driving.gameObject.AddComponent<AudioSource>();
        horn.clip = Resources.Load<AudioClip>("Sounds/" + GameSounds.HornName);
        driving.gameObject.AddComponent<DrivingNoises>().Horn = horn;
        driving.gameObject.SetActive(false);
        hub.DrivingCanvas = driving.gameObject;

        var cameraButton = ScreenLayout.ColumnButton(root.Screen, "cameraChangingcar", Texts.Of("Drive.Camera"), CameraKey, HudGroup.DriveActions, 2);
        cameraButton.onClick.Bind(chaseCamera, nameof(VehicleCamera.ChangeCamera));
        hub.CarCameraButton = cameraButton.gameObject;
        hub.CustomizeButton = ScreenLayout.ColumnButton(root.Screen, "customizecarSport", Texts.Of("Drive.Customise"), CustomizeKey, HudGroup.DriveActions, 3).gameObject;
        hub.SirenButton = DriveToolbar.Button(root.Screen, "SirenMode", Texts.Of("Drive.Siren"), Key.None, 9);
        hub.SirenButton.gameObject.SetActive(false);
    }
}
