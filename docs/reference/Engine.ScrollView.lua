---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Moves its content within the viewport by dragging and by the wheel. It cuts nothing itself: put a RectClip on the viewport.
---@class Engine.ScrollView : Engine.UIComponent
---@field content Engine.RectTransform? # What it moves, a child of the viewport; nil unless set, and without content, or with a destroyed one, nothing scrolls.
---@field decelerationRate number # The fraction of its speed that gliding content keeps after a second, 0.135 unless set; a value beyond 0 to 1 is used as the nearer end. A glide below 1 unit a second stops.
---@field elasticity number # About how many seconds the content takes to spring back with Elastic movement; 0.1 unless set, and anything below 0.001 counts as 0.001.
---@field horizontal boolean # Whether the content scrolls sideways; on unless set.
---@field horizontalNormalizedPosition number # How far it is scrolled sideways, from 0 at the content's left to 1 at its right; set, as ScrollView.normalizedPosition.
---@field inertia boolean # Whether the content glides on when it is let go; on unless set.
---@field movement Engine.ScrollMovement # What happens at the content's ends; Elastic unless set. Codes: 0 Unrestricted, 1 Elastic, 2 Clamped; any other number is an error.
---@field normalizedPosition Engine.Vector2 # How far it is scrolled: (0, 0) shows the content's bottom left, (1, 1) its top right; an axis whose content is no larger than the viewport reads 0. Setting it scrolls at once and stops the glide along that axis; a value beyond 0 to 1 scrolls past the ends (Elastic movement springs back from there, Clamped returns in the next late step), one that is not finite changes nothing, and without content it does nothing. It scrolls an axis whose dragging is off (horizontal or vertical false) too.
---@field onValueChanged Engine.CallbackListOfVector2 # (read-only) Called with the normalised position, in the late step of each frame in which that changed.
---@field velocity Engine.Vector2 # The content's glide, in the viewport's units a second along x and y, (0, 0) at rest; it slows by ScrollView.decelerationRate, in real seconds whatever the time scale, and an axis that does not scroll ignores it. A drag sets it every frame; with inertia off, the next late step drops it, the content unmoved.
---@field vertical boolean # Whether the content scrolls up and down; on unless set.
---@field verticalNormalizedPosition number # How far it is scrolled up and down, from 0 at the content's bottom to 1 at its top; set, as ScrollView.normalizedPosition.
---@field viewport Engine.RectTransform # The rectangle through which the content shows; reads as its own rectangle while none is named, nil or destroyed.
---@field wheelStep number # How far one notch of the wheel moves the content, in the viewport's units; 60 unless set. 0 makes the wheel do nothing, a negative step turns it round, and but for Unrestricted movement the wheel stops at the ends.
---@field DONormalizedPosEx fun(self: Engine.ScrollView, xPos: number, yPos: number, duration: number, snapping?: boolean): Engine.Tween # Tweens how far it is scrolled to (xPos, yPos), from (0, 0) at the content's bottom left to (1, 1) at its top right, in duration seconds of scaled time. With snapping each value on the way is rounded to a whole number, so the content jumps from end to end. A duration of 0 or less ends it at its first step. Defaults: snapping = false.
---@field GetNormalizedPositionEx fun(self: Engine.ScrollView, out_x: any, out_y: any): number, number # How far it is scrolled, from (0, 0) at the content's bottom left to (1, 1) at its top right.
---@field GetVelocityEx fun(self: Engine.ScrollView, out_x: any, out_y: any): number, number # The content's glide, in the viewport's units a second along x and y; (0, 0) at rest.
---@field SetNormalizedPositionEx fun(self: Engine.ScrollView, x: number, y: number) # Scrolls at once to a place from (0, 0) at the content's bottom left to (1, 1) at its top right, and stops its glide; a value beyond 0 to 1 scrolls past the ends, and one that is not finite changes nothing.
---@field SetVelocityEx fun(self: Engine.ScrollView, x: number, y: number) # Sets the content's glide, in the viewport's units a second along x and y; it slows by the deceleration rate, and an axis that does not scroll ignores it. With inertia off, the next late step drops it without moving the content.
---@field StopMovement fun(self: Engine.ScrollView) # Stops the content gliding.
Engine.ScrollView = {}
