---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Registers the light on its object with a camera's ScreenLensFlare when it is created. Disabling or destroying it does not take it off again: the camera's flare drops it on UtilTool.ClearScreenFlares.
---@class ScreenFlareLauncher : Engine.Component
---@field asset ScreenFlareAsset? # Set before the launcher registers.
---@field directionalLight boolean # A sun at infinity, which shines along its object's forward axis.
---@field layer integer # The layer of the flare's meshes.
---@field lightSource Engine.Light? # The light on the same object, taken whenever the launcher is enabled.
---@field mCamera Engine.Camera? # The camera to register with; the main camera when empty.
---@field useLightIntensity boolean # Multiplies the flare's colour by the light's intensity.
---@field AddToCamera fun(self: ScreenFlareLauncher, camera: Engine.Camera?) # Nothing for a missing camera, or one without a lens flare.
ScreenFlareLauncher = {}
