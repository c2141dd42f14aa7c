namespace Sugarloft.Game;

/// <summary>A movement that any cat can make: a pose for each normalised time, and the faces it pulls on the way.</summary>
public sealed class CatMove(float seconds, Func<float, CatPose> poseAt, params (float At, CatFace Face)[] faces)
{
    public float Seconds => seconds;

    public CatPose PoseAt(float time) => poseAt(time);

    public CatFace FaceAt(float time) => faces.LastOrDefault(change => change.At <= time, (0, CatFace.Default)).Face;

    /// <summary>Every clip opens with a face event, so that no face outlasts the clip that pulled it.</summary>
    internal AnimationClip ToClip(bool loop = true) =>
        new(seconds, (animator, time) => ((CatAnimator)animator).Figure.Show(poseAt(time)))
        {
            Loop = loop,
            Events =
            [
                .. from change in faces is [(0, _), ..] ? faces : [(0, CatFace.Default), .. faces]
                   select new ClipEvent(change.At, CatFigure.FaceEvent, change.Face.ToString()),
            ],
        };
}
