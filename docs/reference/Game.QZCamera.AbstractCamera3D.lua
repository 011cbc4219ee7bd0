---@meta
-- Generated from the bindings. Do not edit.

Game = Game or {}
Game.QZCamera = Game.QZCamera or {}

--- The perspective camera of a flat map. One finger pans it within limits laid around its starting place, and the wheel zooms; in gyroscope mode it tilts with the device instead of panning. All positions are local.
---@class Game.QZCamera.AbstractCamera3D : Engine.Component
---@field Camera Engine.Camera? # (read-only)
---@field UICamera Engine.Camera? # Kept for the scripts, like AbstractCamera3D.enableTouchEffect and AbstractCamera3D.zoomOffsetSpeed.
---@field addRange number # How far a drag may overshoot the limits.
---@field backSpeed number # The share of the overshoot, or of the tilt, that each step takes back.
---@field enableGyro boolean # Takes effect only on a device that has a gyroscope.
---@field enableTouchEffect boolean
---@field horizontalLock boolean
---@field isForward boolean # Whether the map's vertical axis is z rather than y.
---@field mapLimit Engine.Vector4 # Left, top, right and bottom, from where the camera stands at the next limit reset.
---@field moveDecay number # What a glide's offset is multiplied by at each step: the share that is kept, not lost.
---@field moveSpeed number # World units for each pixel dragged; in gyroscope mode, the most degrees of tilt in a frame.
---@field taglock boolean # Whether a finger over the UI is ignored.
---@field verticalLock boolean
---@field zoomInLimit number # The field of view stays within these two, widened by AbstractCamera3D.zoomRestrict.
---@field zoomLock boolean
---@field zoomOffsetSpeed number
---@field zoomOutLimit number
---@field zoomRestrict number
---@field zoomSpeed number
---@field GetLimitedRange fun(self: Game.QZCamera.AbstractCamera3D, out_x: any, out_y: any, out_z: any, out_w: any): number, number, number, number # Left, top, right and bottom, as of the last limit reset.
---@field MoveTo fun(self: Game.QZCamera.AbstractCamera3D, offsetX: number, offsetY: number) # Glides as after a drag whose last movement was this offset.
---@field OnResetRotation fun(self: Game.QZCamera.AbstractCamera3D)
---@field SetMapLimit fun(self: Game.QZCamera.AbstractCamera3D, xLeft: number, xRight: number, yBot: number, yTop: number) # Takes effect at the next limit reset.
---@field StopTweenPosTo fun(self: Game.QZCamera.AbstractCamera3D)
---@field StopTweenSizeTo fun(self: Game.QZCamera.AbstractCamera3D)
---@field TweenPosTo fun(self: Game.QZCamera.AbstractCamera3D, pos: Engine.Vector3, duration: number) # Pans towards a position through AbstractCamera3D.Move, so the limits, the locks and AbstractCamera3D.moveSpeed apply. The difference in y drives the map's vertical axis, also when that is z.
---@field TweenSizeTo fun(self: Game.QZCamera.AbstractCamera3D, size: number, duration: number) # Changes the orthographic size, not the field of view.
Game.QZCamera.AbstractCamera3D = {}
