---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Game = Game or {}
Game.QZCamera = Game.QZCamera or {}

--- The perspective camera of a flat map. One finger pans it within limits laid around its starting place, and the wheel zooms; in gyroscope mode it tilts with the device instead of panning. All positions are local.
---@class Game.QZCamera.AbstractCamera3D : Engine.Component
---@field Camera Engine.Camera? # (read-only) The camera on its own object, found when it wakes; nil without one, which is an error line.
---@field UICamera Engine.Camera? # A UI camera of the scripts' own; the camera never draws or casts through it. Nil unless set.
---@field addRange number # How far, in world units, a drag may overshoot the limits before springing back; 0 unless set. Setting it takes effect when the limits are next laid, as for mapLimit.
---@field backSpeed number # The share of the overshoot, or of the tilt, that each step takes back, from 0 (none: it never springs back) to 1 (all at once); 0.95 unless set.
---@field enableGyro boolean # Whether the camera tilts with the device in place of panning; off unless set. Only a device with a gyroscope has this mode, and the desktop has none, so there it changes nothing. The camera chooses between tilting and following drags as it starts: turned off later, it neither tilts nor pans; turned on later, it keeps panning and also eases back each frame to the local rotation it started with (none, if it started by panning).
---@field enableTouchEffect boolean # The scripts' own; the camera never acts on it. On unless set.
---@field horizontalLock boolean # Stops drags from moving the camera along the map's x; off unless set.
---@field isForward boolean # Whether the map's vertical axis is the local z rather than y; off unless set.
---@field mapLimit Engine.Vector4 # The pan limits as SetMapLimit sets them: left, top, right and bottom, in world units from where the camera stands when the limits are next laid (as it wakes, and at each zoom step). Zero unless set.
---@field moveDecay number # What a glide's offset is multiplied by at each step: the share that is kept, not lost; 0.075 unless set. 0 makes no glide, and 1 or more glides on until the limits hold it back.
---@field moveSpeed number # World units for each pixel dragged; in gyroscope mode, the most degrees of tilt in a frame. 1 unless set.
---@field taglock boolean # Whether a finger over the UI is ignored; on unless set.
---@field verticalLock boolean # Stops drags from moving the camera along the map's vertical axis, y or, with isForward, z; off unless set.
---@field zoomInLimit number # The narrowest field of view, in degrees, that the wheel zooms in to, widened by AbstractCamera3D.zoomRestrict; 4 unless set. The field of view stays between this and zoomOutLimit; where they cross, zoomOutLimit wins.
---@field zoomLock boolean # Stops the wheel from changing the field of view; on unless set.
---@field zoomOffsetSpeed number # The scripts' own; the camera never acts on it, and zooms by zoomSpeed alone. 0.1 unless set.
---@field zoomOutLimit number # The widest field of view, in degrees, widened by zoomRestrict; 10 unless set.
---@field zoomRestrict number # How many degrees the field of view may pass its limits; 1 unless set.
---@field zoomSpeed number # Degrees of field of view for each unit of zoom, of which the wheel gives 200 for each unit of its axis, wheel up narrowing it; 0.02 unless set, and a negative value zooms the other way.
---@field GetLimitedRange fun(self: Game.QZCamera.AbstractCamera3D, out_x: any, out_y: any, out_z: any, out_w: any): number, number, number, number # The pan limits in the parent's space: left, top, right and bottom, as laid last (as it woke, or at the latest zoom step); zero before it wakes.
---@field MoveTo fun(self: Game.QZCamera.AbstractCamera3D, offsetX: number, offsetY: number) # Glides as after a drag whose last movement was this offset, in pixels: at each fixed step the offset shrinks by moveDecay and the camera pans against it by moveSpeed world units a pixel, within the limits widened by addRange, until it is under a pixel or the limits hold it back. A new glide or drag ends the one under way.
---@field OnResetRotation fun(self: Game.QZCamera.AbstractCamera3D) # Turns the camera back to the local rotation it had as it started in gyroscope mode; outside that mode, to no rotation at all.
---@field SetMapLimit fun(self: Game.QZCamera.AbstractCamera3D, xLeft: number, xRight: number, yBot: number, yTop: number) # Sets the pan limits, in world units measured from where the camera stands at the next limit reset (waking and each step of the zoom), which is when they take effect: left and right on the map's horizontal axis, bottom and top on its vertical one. Left and bottom are usually negative.
---@field StopTweenPosTo fun(self: Game.QZCamera.AbstractCamera3D) # Stops the move that TweenPosTo started, where it is.
---@field StopTweenSizeTo fun(self: Game.QZCamera.AbstractCamera3D) # Stops the change of size that TweenSizeTo started, where it is.
---@field TweenPosTo fun(self: Game.QZCamera.AbstractCamera3D, pos: Engine.Vector3, duration: number) # Pans for duration seconds, in even steps that each move the camera as a drag would, so that the locks and the pan limits hold it back and every step is scaled by moveSpeed. Together the steps add pos.x minus the local x to the local x, and pos.y minus the local y to the map's vertical axis, the local y or, with isForward, the local z; all as they stood at the call, in the parent's space. Without isForward it arrives at (pos.x, pos.y) only with a moveSpeed of 1 and within the limits. A duration of 0 or less moves nothing; a new call, or StopTweenPosTo, ends the one under way.
---@field TweenSizeTo fun(self: Game.QZCamera.AbstractCamera3D, size: number, duration: number) # Changes the camera's orthographic size, not the field of view, at an even pace over duration seconds; 0 or less sets it at once. Nothing without a camera; a new call, or StopTweenSizeTo, ends the one under way.
Game.QZCamera.AbstractCamera3D = {}
