---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Game = Game or {}
Game.QZCamera = Game.QZCamera or {}

--- The orthographic camera of a flat map. It reads the touches, or the mouse on a desktop, itself: one finger pans with momentum, drags a marked object or taps one, two fingers zoom about where the pinch began, and the wheel zooms about the cursor. It stays within bounds worked out from the map's size in pixels, its size and the screen.
---@class Game.QZCamera.AbstractCamera2D : Engine.Component
---@field Camera Engine.Camera? # (read-only) The camera on its own object, found when it wakes; nil without one, and then every move, zoom and size tween is an error.
---@field SubCamera Engine.Camera? # Kept at this camera's zoom: the same size if orthographic, else a field of view of 10 + 4.9 x the size degrees, at every zoom and size tween; one set between them follows from the next. Nil unless set.
---@field defaultPos Engine.Vector2 # The world x and y where the camera goes at start, held by the bounds and locks as MoveTo is; (0, 0), the default, leaves it where the scene put it.
---@field defaultSize number # The orthographic size at start; 0, the default, keeps the scene's and stores it here.
---@field enableTouchEffect boolean # The scripts' own; the camera never acts on it. On unless set.
---@field horizontalLock boolean # No horizontal movement, and no horizontal bound; off unless set.
---@field mapExpand Engine.Vector4 # How far, in world units, the bounds reach beyond the map: x the top, y the right, z the bottom, w the left. Zero unless set.
---@field mapSize Engine.Vector2 # The map's width and height in pixels; zero unless set. The bounds follow from it at each move, not when it is set. While the map is narrower or lower than the view, as at zero, the two bounds of that axis cross: a move that ends short of the left bound is put on it, and one that reaches it is put on the right bound (likewise bottom and top).
---@field moveDecay number # The share of the momentum that each frame takes away, once the finger is up; 0.075 unless set. 1 stops the map with the finger, and 0 lets it coast on for good. Above 1 it swings back and forth as it slows; above 2, or below 0, it grows until a bound holds it.
---@field moveSpeed number # What every move is multiplied by: at 1 the map follows the finger exactly, world unit for world unit; 0 holds the camera still and a negative value moves it the other way. 1 unless set.
---@field pixelsPerUnit number # The map's pixels for each world unit, which turns AbstractCamera2D.mapSize into world units; 100 unless set. 0 lifts the bounds, and a negative value makes them cross, as a map narrower than the view does.
---@field position Engine.Vector3 # The world position. Writing it ignores the bounds.
---@field taglock boolean # Whether presses and taps over the UI are ignored; on unless set.
---@field verticalLock boolean # No vertical movement, and no vertical bound; off unless set.
---@field zoomInLimit number # The smallest orthographic size, in world units; 4 unless set. Set above zoomOutLimit, a zoom gives zoomOutLimit and the size never settles.
---@field zoomLock boolean # No zoom, and no easing back into the limits; off unless set. Size tweens still run.
---@field zoomOffsetSpeed number # The scripts' own; the camera never acts on it, and zooms by zoomSpeed alone. 0.1 unless set.
---@field zoomOutLimit number # The largest orthographic size, in world units; 10 unless set.
---@field zoomRestrict number # How far, in world units, a pinch may take the size past either limit; it eases back, 0.05 world units a frame, once the fingers are up. 0.6 unless set.
---@field zoomSpeed number # The size's change, in world units, for each unit of zoom length: a pixel by which the fingers' gap changes, or a twentieth of a notch of the mouse wheel (0.4 world units a notch unless set), spreading the fingers or the wheel up making it smaller. 0.02 unless set; a negative value zooms the other way.
---@field MoveTo fun(self: Game.QZCamera.AbstractCamera2D, position: Engine.Vector3) # Moves toward the world position's x and y at once, held by the bounds and locks; z is ignored. It lands there, or on a bound, when AbstractCamera2D.moveSpeed is 1, and moves moveSpeed times the way otherwise.
---@field RecoverDefalutSize fun(self: Game.QZCamera.AbstractCamera2D) # Sets the orthographic size back to defaultSize at once, with the sub-camera. Without a camera it is an error.
---@field SetMapSize fun(self: Game.QZCamera.AbstractCamera2D, x: number, y: number) # Sets mapSize, the map's width and height in pixels, from which the bounds are worked out at the next move.
---@field SetmapExpand fun(self: Game.QZCamera.AbstractCamera2D, xLeft: number, xRight: number, yBot: number, yTop: number) # Stored in the order the 3D camera keeps its margins, but read as top, right, bottom and left, so the arguments act crosswise: xLeft widens the top bound, yTop the right, xRight the bottom and yBot the left. Scenes rely on it.
---@field Shake fun(self: Game.QZCamera.AbstractCamera2D, strength: number, rate: number, time: number) # Jitters the camera's local x and y by up to the strength, in the parent's units, every rate seconds (0: every frame), for time seconds, then puts it back. A time of 0 shakes for as long as the camera's object is active, since scripts have no call that stops it, and so does a negative rate; a negative time shakes nothing. A call during a shake starts another beside it, and the camera goes back to where it stood before the first.
---@field TweenAllBack fun(self: Game.QZCamera.AbstractCamera2D) # Back to the size remembered by TweenSizeTo and the position remembered by TweenPosTo (x and y 0 before any), both over the last size tween's duration (1 second before any), the position straight and without bounds.
---@field TweenPosBy fun(self: Game.QZCamera.AbstractCamera2D, offset: Engine.Vector3, duration: number) # Pans by the offset's x and y, in world units, in duration seconds at an even pace, held by the bounds and locks and multiplied by moveSpeed. Nothing starts while another move of this camera runs, for a zero offset, or for a duration of 0 or less.
---@field TweenPosTo fun(self: Game.QZCamera.AbstractCamera2D, pos: Engine.Vector3, duration: number) # Goes straight to the world position's x and y in duration seconds at an even pace, z kept and bounds ignored, and remembers where it is at the call as the way back, even when nothing starts. Nothing starts while another move of this camera runs, or when it is there already; a duration of 0 or less lands at once.
---@field TweenPosToInBound fun(self: Game.QZCamera.AbstractCamera2D, pos: Engine.Vector3, duration: number) # Pans toward the world position's x and y in duration seconds at an even pace, held by the bounds and locks and multiplied by moveSpeed. Nothing starts while another move of this camera runs, when it is there already, or for a duration of 0 or less.
---@field TweenPosToInBoundAtSpeed fun(self: Game.QZCamera.AbstractCamera2D, pos: Engine.Vector3, speed: number): number # Pans to the position's x and y within the bounds, at speed world units per second; a speed of 0 or less is an error. Nothing starts while another move of this camera runs. Returns the seconds it takes, or 0 when nothing started.
---@field TweenSizeBack fun(self: Game.QZCamera.AbstractCamera2D) # Goes back to the size remembered by the last TweenSizeTo (the scene's before any), over that tween's duration (1 second before any). It runs beside any other tween, which it neither waits for nor blocks.
---@field TweenSizeTo fun(self: Game.QZCamera.AbstractCamera2D, size: number, duration: number) # Changes the orthographic size to size, in world units, in duration seconds at an even pace (0 or less: at once), and remembers the size at the call as the way back, even when nothing starts. Nothing starts while another size tween of this camera runs; without a camera it is an error. Unless zoomLock is on, a size beyond the zoom limits eases back into them, 0.05 world units a frame, while no finger touches.
---@field TweenStop fun(self: Game.QZCamera.AbstractCamera2D) # Stops every tween of this camera, those going back included, where they are; a shake goes on.
Game.QZCamera.AbstractCamera2D = {}
