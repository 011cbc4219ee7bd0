---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Moves its content within the viewport by dragging and by the wheel. It cuts nothing itself: put a RectClip on the viewport.
---@class Engine.ScrollView : Engine.UIComponent
---@field content Engine.RectTransform? # What it moves, a child of the viewport; without content nothing scrolls.
---@field decelerationRate number # The fraction of its speed that gliding content keeps after a second.
---@field elasticity number # About how many seconds the content takes to spring back.
---@field horizontal boolean # Whether the content scrolls sideways; on unless set.
---@field horizontalNormalizedPosition number # How far it is scrolled sideways, from 0 at the content's left to 1 at its right.
---@field inertia boolean # Whether the content glides on when it is let go.
---@field movement Engine.ScrollMovement # What happens at the content's ends; Elastic unless set. Codes: 0 Unrestricted, 1 Elastic, 2 Clamped; any other number is an error.
---@field normalizedPosition Engine.Vector2 # How far it is scrolled: (0, 0) shows the content's bottom left, (1, 1) its top right.
---@field onValueChanged Engine.CallbackListOfVector2 # (read-only) Called with the normalised position, in frames in which that changed.
---@field velocity Engine.Vector2 # Units a second.
---@field vertical boolean # Whether the content scrolls up and down; on unless set.
---@field verticalNormalizedPosition number # How far it is scrolled up and down, from 0 at the content's bottom to 1 at its top.
---@field viewport Engine.RectTransform # Its own rectangle when none is named.
---@field wheelStep number # Units to a notch.
---@field DONormalizedPosEx fun(self: Engine.ScrollView, xPos: number, yPos: number, duration: number, snapping?: boolean): Engine.Tween # Tweens how far it is scrolled, from (0, 0) to (1, 1), in duration seconds. Defaults: snapping = false.
---@field GetNormalizedPositionEx fun(self: Engine.ScrollView, out_x: any, out_y: any): number, number # How far it is scrolled, from (0, 0) at the content's bottom left to (1, 1) at its top right.
---@field GetVelocityEx fun(self: Engine.ScrollView, out_x: any, out_y: any): number, number # The content's glide, in units a second.
---@field SetNormalizedPositionEx fun(self: Engine.ScrollView, x: number, y: number) # Scrolls to a place from (0, 0) at the content's bottom left to (1, 1) at its top right.
---@field SetVelocityEx fun(self: Engine.ScrollView, x: number, y: number) # Sets the content's glide, in units a second.
---@field StopMovement fun(self: Engine.ScrollView) # Stops the content gliding.
Engine.ScrollView = {}
