---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Game = Game or {}
Game.QZCamera = Game.QZCamera or {}

--- The orthographic camera of a flat map. It reads the touches, or the mouse on a desktop, itself: one finger pans with momentum, drags a marked object or taps one, two fingers zoom about where the pinch began, and the wheel zooms about the cursor. It stays within bounds worked out from the map's size in pixels, its size and the screen.
---@class Game.QZCamera.AbstractCamera2D : Engine.Component
---@field Camera Engine.Camera? # (read-only) The camera on its own object, found when it wakes.
---@field SubCamera Engine.Camera? # Kept at this camera's zoom: the same size if orthographic, else a matching field of view.
---@field defaultPos Engine.Vector2 # Where the camera goes at start, unless (0, 0).
---@field defaultSize number # The size at start; 0 keeps the scene's and stores it here.
---@field enableTouchEffect boolean # The scripts' own; the camera never acts on it. On unless set.
---@field horizontalLock boolean # No horizontal movement, and no horizontal bound.
---@field mapExpand Engine.Vector4 # How far the bounds reach beyond the map: x the top, y the right, z the bottom, w the left.
---@field mapSize Engine.Vector2 # The map's width and height in pixels.
---@field moveDecay number # The share of the momentum that each frame takes away.
---@field moveSpeed number # World units moved for each unit of offset.
---@field pixelsPerUnit number # Screen pixels for each world unit of the map; converts AbstractCamera2D.mapSize.
---@field position Engine.Vector3 # The world position. Writing it ignores the bounds.
---@field taglock boolean # Whether presses and taps over the UI are ignored.
---@field verticalLock boolean # No vertical movement, and no vertical bound.
---@field zoomInLimit number # The smallest orthographic size.
---@field zoomLock boolean # No zoom, and no easing back into the limits.
---@field zoomOffsetSpeed number # The scripts' own; the camera never acts on it, and zooms by zoomSpeed alone. 0.1 unless set.
---@field zoomOutLimit number # The largest orthographic size.
---@field zoomRestrict number # How far a pinch may take the size past either limit; it eases back once the fingers are up.
---@field zoomSpeed number # The size's change for each unit of zoom length.
---@field MoveTo fun(self: Game.QZCamera.AbstractCamera2D, position: Engine.Vector3) # Lands on the position, or on a bound, when AbstractCamera2D.moveSpeed is 1.
---@field RecoverDefalutSize fun(self: Game.QZCamera.AbstractCamera2D) # Sets the orthographic size back to defaultSize at once, with the sub-camera. Without a camera it is an error.
---@field SetMapSize fun(self: Game.QZCamera.AbstractCamera2D, x: number, y: number) # Sets the map's width and height in pixels, from which the bounds are worked out.
---@field SetmapExpand fun(self: Game.QZCamera.AbstractCamera2D, xLeft: number, xRight: number, yBot: number, yTop: number) # Stored in the order the 3D camera keeps its margins, but read as top, right, bottom and left, so the arguments act crosswise: xLeft widens the top bound, yTop the right, xRight the bottom and yBot the left. Scenes rely on it.
---@field Shake fun(self: Game.QZCamera.AbstractCamera2D, strength: number, rate: number, time: number) # Jitters the camera by up to the strength, every rate seconds, for the time; 0 until stopped.
---@field TweenAllBack fun(self: Game.QZCamera.AbstractCamera2D) # Back to the remembered size and position, the position straight and without bounds.
---@field TweenPosBy fun(self: Game.QZCamera.AbstractCamera2D, offset: Engine.Vector3, duration: number) # Pans by the offset within the bounds.
---@field TweenPosTo fun(self: Game.QZCamera.AbstractCamera2D, pos: Engine.Vector3, duration: number) # Goes straight to the position, bounds ignored, and remembers where it was as the way back.
---@field TweenPosToInBound fun(self: Game.QZCamera.AbstractCamera2D, pos: Engine.Vector3, duration: number) # Pans to the position within the bounds.
---@field TweenPosToInBoundAtSpeed fun(self: Game.QZCamera.AbstractCamera2D, pos: Engine.Vector3, speed: number): number # Pans to the position's x and y within the bounds, at world units per second. Returns the seconds it takes, or 0 when nothing started.
---@field TweenSizeBack fun(self: Game.QZCamera.AbstractCamera2D) # Runs beside any other tween, which it neither waits for nor blocks.
---@field TweenSizeTo fun(self: Game.QZCamera.AbstractCamera2D, size: number, duration: number) # Changes the size, and remembers the size it had as the way back.
---@field TweenStop fun(self: Game.QZCamera.AbstractCamera2D) # Stops every tween of this camera, those going back included.
Game.QZCamera.AbstractCamera2D = {}
