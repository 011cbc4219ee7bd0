---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Game = Game or {}
Game.QZCamera = Game.QZCamera or {}

--- The map camera that scenes and scripts use. Its callbacks concern a dragged or clicked object, so they stay silent unless a subclass picks one.
---@class Game.QZCamera.BaseCamera3D : Game.QZCamera.AbstractCamera3D
---@field IsCanMoved boolean # While this is off, drags, glides, tweens and zoom steps move nothing, though the wheel still changes the field of view and lays the limits anew, and a spring-back under way goes on; on unless set.
---@field OnEventClick (fun(obj: Engine.SceneObject, posX: number, posY: number))? # Meant for a tap on an object, with it and the first touch's point on the screen, or the mouse's; this camera reports no taps, so it stays silent as the drag callbacks do.
---@field OnEventDragEnd (fun(obj: Engine.SceneObject, posX: number, posY: number))? # Called for each finger when a drag ends, with the dragged object and the finger's last point on the screen.
---@field OnEventDragStart (fun(obj: Engine.SceneObject, posX: number, posY: number))? # Called for each finger when a drag starts, with the dragged object and the finger's starting point on the screen; silent unless a subclass picks an object.
---@field OnEventDraging (fun(obj: Engine.SceneObject, posX: number, posY: number))? # Called for each finger at every step of a drag, with the dragged object and the finger's point on the screen.
Game.QZCamera.BaseCamera3D = {}
