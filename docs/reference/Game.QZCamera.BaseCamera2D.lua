---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Game = Game or {}
Game.QZCamera = Game.QZCamera or {}

--- The flat map camera that scenes and scripts use: it tells the scripts of drags and clicks on objects, and can be frozen. A click is a tap on an object with a flat collider; a drag is one of such an object that its template marks as draggable, which the scripts then move in place of the map. The callbacks are nil unless set.
---@class Game.QZCamera.BaseCamera2D : Game.QZCamera.AbstractCamera2D
---@field IsCanMoved boolean # While this is off, drags, glides, MoveTo and the tweens held by the bounds pan nothing; TweenPosTo, TweenAllBack and position still move it, and sizes still change. On unless set.
---@field OnEventClick (fun(obj: Engine.SceneObject, posX: number, posY: number))? # Called when an object with a flat collider is tapped, with it and the screen point in pixels from the bottom left.
---@field OnEventDragEnd (fun(obj: Engine.SceneObject, posX: number, posY: number))? # With the screen point where the drag ended, like BaseCamera2D.OnEventClick.
---@field OnEventDragStart (fun(obj: Engine.SceneObject, posX: number, posY: number))? # With the world point under the pointer, like BaseCamera2D.OnEventDraging.
---@field OnEventDraging (fun(obj: Engine.SceneObject, posX: number, posY: number))? # Called in each frame in which the pointer moves during a drag that began on an object with a flat box collider and a Camera2dDragable, with that object and the world x and y under the pointer; the first move goes to OnEventDragStart instead. Meanwhile the map does not pan, and nothing moves the object: move it here if it should follow.
Game.QZCamera.BaseCamera2D = {}
