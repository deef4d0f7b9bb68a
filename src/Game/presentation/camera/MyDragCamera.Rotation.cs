using System.Numerics;
using Housewarm.Engine;

namespace Housewarm.Game.presentation;

/// <summary>Turning the view around the vertical through the point at its centre, for the building screen's turn buttons.</summary>
public sealed partial class MyDragCamera
{
    /// <summary>The point the camera last turned around.</summary>
    public Vector3 _curFocusPointPos { get; private set; }

    /// <summary>Degrees turned since the start, within the limits.</summary>
    public float _curTotalRotationAngle { get; private set; }

    /// <summary>A turn button is held.</summary>
    public bool _isRotateCameraLooping { get; private set; }

    /// <summary>Direction of the held or resetting turn.</summary>
    public bool _isRight { get; private set; }

    /// <summary>Returning to the start angle.</summary>
    public bool _isResetting { get; private set; }

    /// <summary>
    /// One frame's turn: called once by the screen per button press, and every frame by LateUpdate while a
    /// button is held or a reset runs. A step that would cross a limit is not taken; a reset lands on 0 exactly.
    /// </summary>
    public void RotateCamera(bool isRight)
    {
        _curFocusPointPos = GetCameraFocusPointWorldPos();
        var dt = DeltaTime;
        var step = rotationSpeed * dt;
        if (_isResetting)
        {
            step = resetSpeed * dt;
            if (MathF.Abs(step) > MathF.Abs(_curTotalRotationAngle))
            {
                _isResetting = false;
                step = MathF.Abs(_curTotalRotationAngle);
            }
        }

        var angle = isRight ? -step : step;
        _curTotalRotationAngle += angle;
        if (_curTotalRotationAngle >= minRotation && _curTotalRotationAngle <= maxRotation)
        {
            TurnAround(_curFocusPointPos, angle);
        }

        _curTotalRotationAngle = Math.Clamp(_curTotalRotationAngle, Math.Min(minRotation, maxRotation), Math.Max(minRotation, maxRotation));
    }

    /// <summary>Called when a turn button goes down: turn every frame in that direction until <see cref="StopRotateCameraLoop"/>.</summary>
    public void RotateCameraLoop(bool isRight)
    {
        _isRight = isRight;
        _isRotateCameraLooping = true;
    }

    /// <summary>Called when the turn button is let go.</summary>
    public void StopRotateCameraLoop() => _isRotateCameraLooping = false;

    /// <summary>Called by the reset button and when the building screen closes: turn back to the start angle at <see cref="resetSpeed"/>.</summary>
    public void ResetCameraRotation()
    {
        if (_curTotalRotationAngle == 0f)
        {
            return;
        }

        _curFocusPointPos = GetCameraFocusPointWorldPos();
        _isResetting = true;
        _isRight = _curTotalRotationAngle > 0f;
    }

    // Turns the camera's position and rotation by `degrees` about the vertical through `pivot`.
    private void TurnAround(Vector3 pivot, float degrees)
    {
        var turn = Euler.ToQuaternion(0f, degrees, 0f);
        transform.position = pivot + Vector3.Transform(transform.position - pivot, turn);
        transform.rotation = Quaternion.Normalize(turn * transform.rotation);
    }
}
