#!/usr/bin/env bash
# Takes the stage selection's picture of every stage in config/scenes.yaml. Needs a built game and ImageMagick.
# Run it before a new entry names its selectionImage: the game does not start with a file missing.
# A scripted stage needs its moment in content/scenes/dev/stage-pictures.yaml.
set -euo pipefail
cd "$(dirname "$0")/../.."

data=$(mktemp -d)
trap 'rm -r "$data"' EXIT
SDL_VIDEO_DRIVER=offscreen SDL_AUDIO_DRIVER=dummy src/Quenvar.Desktop/bin/Debug/net10.0/quenvar \
  --dev --data-dir "$data" --scene DevStagePictures --frames 30000
mogrify -path content/images/stages -format webp -resize 800x450 -quality 78 "$data"/*.png
